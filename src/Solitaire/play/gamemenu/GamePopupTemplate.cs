namespace Solitaire.Play;

/// <summary>Builds the game menu. Retry lies between the other two buttons, which close up without it.</summary>
internal static class GamePopupTemplate
{
    private const float Pitch = 110;
    private const float Inset = 22;

    public static void Build(SceneObject root)
    {
        var scene = root.Neighbour<PlaySceneHandler>();
        var handler = root.Add(new GamePopupHandler { playScene = scene, tripeaks = scene.tripeaks });

        // A little below the middle, to leave room for the level board.
        var window = root.AsPopup().Panel(0, 0).Node("Window").At(0, -Spacing.Large);
        var body = window.PopupFrame("Game", handler.OnClickX);

        Row(body, "NewGame", Anchor.Top, -Inset).PrimaryButton("New Game", handler.OnClickNewGame, "play");
        handler.retryButton = Row(body, "Retry", Anchor.Top, -Inset - Pitch)
            .SecondaryButton("Retry", handler.OnClickRetry, "replay").Owner;
        var daily = Row(body, "DailyChallenge", Anchor.Bottom, Inset);
        daily.SecondaryButton("Daily Challenge", handler.OnClickDailyBatte, "daily");
        handler.dailyBadge = daily.Node("Badge").At(Anchor.TopRight, -Spacing.Small, -Spacing.Small);
        handler.dailyText = handler.dailyBadge.Badge();
        handler.popupWindow = window.Rect;
    }

    private static SceneObject Row(SceneObject body, string name, Anchor edge, float y) =>
        body.Node(name).Band(edge, Sizes.ButtonHeight, y, Spacing.Margin);
}
