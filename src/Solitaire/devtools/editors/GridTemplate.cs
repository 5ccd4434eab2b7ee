namespace Solitaire.DevTools;

/// <summary>Builds a cell of the arrangement editor. A card's rank tells its layer: aces lie lowest.</summary>
internal static class GridTemplate
{
    private const int Pictures = 6;
    private const float DotSize = 0.12f;

    /// <summary>A card spans two cells each way.</summary>
    private const float CardScale = ArrangementEditor.GRID_Y_DISTANCE / BoardComponent.CARD_HALF_HEIGHT;

    /// <summary>In front of the highest pile.</summary>
    private const float HoverZ = -10;

    public static void Build(SceneObject root)
    {
        var dot = root.Group("Dot").Sprite("ui/circle", Palette.Copper.WithAlpha(0.55f));
        dot.Owner.Scaled(DotSize / dot.LocalBounds.Width);
        var cell = root.Add(new Grid
        {
            tempCard = Card(root.Group("Hover").Z(HoverZ), CardSets.BackSprite, Color.White.WithAlpha(0.5f)),
            putCard = [.. Enumerable.Range(0, Pictures).Select(layer => Card(root.Group("Card"), FaceOf(layer), Color.White))],
        });
        root.Add(new HitBox { Size = new Vector3(ArrangementEditor.GRID_X_DISTANCE, ArrangementEditor.GRID_Y_DISTANCE, 0) });
        var item = root.Add(new UIItem { isHoverEnabled = true });
        item.Down += () => cell.arrangementEditor?.OnClickGrid(cell);
        item.HoverOver += () => cell.tempCard.IsActive = true;
        item.HoverOut += () => cell.tempCard.IsActive = false;
    }

    // Black and red in turn.
    private static string FaceOf(int layer) =>
        CardGO.GetSpriteName((layer % 2 == 0 ? SERIAL_NUMBER.SA : SERIAL_NUMBER.HA) + layer);

    private static SceneObject Card(SceneObject item, string sprite, Color tint) =>
        item.Scaled(CardScale).Hidden().Sprite($"{CardSets.Large}/{sprite}", tint).Owner;
}
