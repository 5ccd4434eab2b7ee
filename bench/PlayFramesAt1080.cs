namespace Bench;

/// <summary>The frames of play in a window that fills a common large display.</summary>
internal sealed class PlayFramesAt1080() : PlayFrames(1920, 1080, frameBudget: 33, opensPopups: false);
