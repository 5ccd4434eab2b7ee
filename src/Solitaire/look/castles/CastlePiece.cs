using SkiaSharp;

namespace Solitaire.Look;

/// <summary>One drawing of the "castles" collection, placed in a castle.</summary>
/// <param name="Name">The drawing's name within the collection.</param>
/// <param name="X">Its centre, from the castle's centre line.</param>
/// <param name="Top">Its top edge, above the castle's floor. Whatever would reach below the floor is cut off.</param>
/// <param name="Scale">Its size against the drawing's own.</param>
/// <param name="Stage">The first stage that shows it.</param>
/// <param name="Tint">The colour it is multiplied by.</param>
internal readonly record struct CastlePiece(string Name, float X, float Top, float Scale, int Stage, SKColor Tint);
