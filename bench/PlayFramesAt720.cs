namespace Bench;

/// <summary>The frames of play at the window's usual size, and the first openings of the popups.</summary>
internal sealed class PlayFramesAt720() : PlayFrames(1280, 720, frameBudget: 16.6, opensPopups: true);
