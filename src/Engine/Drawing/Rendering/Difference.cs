using System.Runtime.InteropServices;

namespace Engine.Drawing;

/// <summary>What the comparison of a picture with the last one found. It holds until the next comparison.</summary>
internal readonly struct Difference(DamageAreas areas, List<Shown> shown, List<LooksChange> looksChanged, bool isLooksOnly)
{
    /// <summary>Where the window is drawn again.</summary>
    public DamageAreas Areas => areas;

    public Redrawn Redrawn => areas.Result;

    /// <summary>How the graphics of this picture are shown, in its drawing order.</summary>
    public ReadOnlySpan<Shown> Shown => CollectionsMarshal.AsSpan(shown);

    /// <summary>Nothing but the looks of some graphics changed since the last picture.</summary>
    public bool IsLooksOnly => isLooksOnly;

    /// <summary>What changed while nothing but looks did, in the picture's drawing order; else empty.</summary>
    public ReadOnlySpan<LooksChange> LooksChanged => CollectionsMarshal.AsSpan(looksChanged);
}
