namespace Solitaire.Play;

/// <summary>Makes the panel of titles as tall as its rows, or as the screen allows.</summary>
public sealed class TitleListFitter(RectLayout panel, ScrollView list)
{
    public void Fit(RectLayout rowInView)
    {
        var screen = panel.Owner.GetAbove<Canvas>()!.Owner.Rect;
        var top = screen.Placement.ToLocal(panel.Placement.Position).Y;
        var frame = panel.Size.Y - list.Owner.Rect.Size.Y;
        panel.Size = panel.Size with { Y = Math.Min(frame + list.Content!.Size.Y, top - screen.Area.Y - Spacing.Large) };

        var hidden = -rowInView.AnchoredPosition.Y + ((rowInView.Size.Y - list.Owner.Rect.Size.Y) / 2);
        list.Progress = new Vector2(0, Math.Clamp(hidden / Math.Max(list.Range.Y, 1), 0, 1));
    }
}
