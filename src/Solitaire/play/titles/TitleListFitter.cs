namespace Solitaire.Play;

/// <summary>Hangs the panel of titles under the level board, as tall as its rows, or as the screen allows.</summary>
public sealed class TitleListFitter(RectLayout panel, ScrollView list)
{
    public void Fit(RectLayout rowInView)
    {
        // Measured from the screen's top edge, wherever the orientation has put the panel's parent.
        panel.Owner.At(0, -panel.Owner.Parent!.Rect.AnchoredPosition.Y - LevelOverlayTemplate.SlideHeight);
        var room = panel.App.Screen.Height - LevelOverlayTemplate.SlideHeight - Spacing.Large;
        var frame = panel.Size.Y - list.Owner.Rect.Size.Y;
        panel.Size = panel.Size with { Y = Math.Min(frame + list.Content!.Size.Y, room) };

        var centredAt = -rowInView.AnchoredPosition.Y + ((rowInView.Size.Y - list.Owner.Rect.Size.Y) / 2);
        list.Progress = new Vector2(0, Math.Clamp(centredAt / Math.Max(list.Range.Y, 1), 0, 1));
    }
}
