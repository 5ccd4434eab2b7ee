/*
 * Refits the camera and the active editor on enabling and on each layout. OnLayout compares both
 * stock placements through ScaleFor, moves the stock's root, then has Fit place the editor, using
 * the areas that DeckEditor measured when it last laid its cards.
 */
namespace Solitaire.DevTools;

/// <summary>Keeps the editors as large as fits beside the controls, with the stock under the table or next to it.</summary>
internal sealed class EditorFraming(EditorSceneHandler scene, ToolBoard tools) : Component
{
    private const float PixelsPerUnit = 64;
    private const float StockGap = 0.6f;

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        // Keeps one unit at 64 pixels for any window height: 1280 pixels give a half height of 10.
        scene.cam.HalfHeight = App.Screen.Height / PixelsPerUnit / 2;
        Fit(scene.arrangementEditor.Owner, ArrangementEditor.Area.Center, ArrangementEditor.Area.Size);

        var (table, stock) = (scene.deckEditor.TableArea, scene.deckEditor.StockArea);
        var under = new Vector2(Math.Max(table.Width, stock.Width), table.Height + StockGap + stock.Height);
        var beside = new Vector2(table.Width + StockGap + stock.Width, Math.Max(table.Height, stock.Height));
        // On a tie the stock goes under the table.
        var (size, shift) = ScaleFor(under) >= ScaleFor(beside)
            ? (under, new Vector2(0, table.Min.Y - StockGap - stock.Max.Y))
            : (beside, new Vector2(table.Width + StockGap, table.Max.Y - stock.Max.Y));
        scene.deckEditor.handRoot.Owner.At(shift);
        Fit(scene.deckEditor.Owner, new Vector2(table.Min.X + (size.X / 2), table.Max.Y - (size.Y / 2)), size);
    }

    private float ScaleFor(Vector2 size)
    {
        var ratio = (tools.FreeArea.Size - new Vector2(Spacing.Section)) / PixelsPerUnit / size;
        return Math.Min(ratio.X, ratio.Y);
    }

    private void Fit(SceneObject editor, Vector2 centre, Vector2 size)
    {
        if (editor.IsActive)
        {
            var scale = ScaleFor(size);
            // Scaling about the origin moves the centre too: at x 2 and scale 1.5 it lands on 3,
            // which is subtracted.
            editor.Scaled(scale).At((tools.FreeArea.Center / PixelsPerUnit) - (centre * scale));
        }
    }
}
