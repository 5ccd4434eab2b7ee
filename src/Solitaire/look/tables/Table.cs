namespace Solitaire.Look;

/// <summary>One background to play on.</summary>
/// <param name="SpriteName">The full name of its picture, which is in colour and wants no tint.</param>
/// <param name="IsPattern">True for a seamless tile, false for a scene that is stretched over the window.</param>
/// <param name="BaseColour">The prevailing colour, for wherever the picture is not drawn.</param>
public sealed record Table(string Name, string SpriteName, bool IsPattern, Color BaseColour);
