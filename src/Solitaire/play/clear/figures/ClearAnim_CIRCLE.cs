namespace Solitaire.Play;

/// <summary>One ring inside another, turning against each other.</summary>
public sealed class ClearAnim_CIRCLE() : SpinningRings(
    new("cout", 94.5f, IsClockwise: false),
    new("cin", 39.6f, IsClockwise: true));
