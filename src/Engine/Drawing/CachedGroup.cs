namespace Engine.Drawing;

/// <summary>
/// Keeps the graphics on and below its object that stand still relative to it as pictures, so that the object can
/// turn or move as a whole for the cost of a picture or two. What moves within it is drawn as it is, in its place.
/// The group sorts as one unit, at its object's z, and what is in it by its own order, z and tree order.
/// </summary>
public sealed class CachedGroup : Component
{
    /// <summary>The group's sorting order, as a graphic's.</summary>
    public int SortingOrder { get; set => SetVisible(ref field, value); }
}
