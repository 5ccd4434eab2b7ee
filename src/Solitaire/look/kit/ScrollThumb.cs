namespace Solitaire.Look;

/// <summary>Keeps a list's thumb as long, and as far down, as the part of the list that is in view.</summary>
internal sealed class ScrollThumb(ScrollView list, Image thumb) : Component
{
    private const float Width = 6;
    private const float ShortestLength = 48;

    protected override void OnLayout()
    {
        var (view, hidden) = (Owner.Rect.Size.Y, list.Range.Y);
        thumb.IsEnabled = hidden >= 1;
        if (thumb.IsEnabled)
        {
            var track = view - (2 * Spacing.Small);
            var length = Math.Max(track * view / (view + hidden), ShortestLength);
            var travelled = (track - length) * Math.Clamp(list.Progress.Y, 0, 1);
            thumb.Owner.Size(Width, length).At(-Spacing.Tiny, -Spacing.Small - MathF.Round(travelled));
        }
    }
}
