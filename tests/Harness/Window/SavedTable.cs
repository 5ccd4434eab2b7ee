namespace Tests.Harness;

/// <summary>A deal in play, stored for the real program to resume in a window of a given size.</summary>
public static class SavedTable
{
    /// <summary>Logged when consent is settled, and again when the way into the play scene ends.</summary>
    public const string Unlocked = "Scene.UnLock";

    /// <summary>Stores a deal a few picks in, laid out on its side, to be resumed in a window of that size.</summary>
    /// <param name="autoHint">Whether the hint comes by itself after a while, changing the picture then.</param>
    /// <returns>The stock's point on the landscape screen.</returns>
    public static Vector2 SaveInLandscape(
        string dataFolder, int width = Screen.LongSide, int height = Screen.ShortSide, bool autoHint = true) =>
        Save(dataFolder, portrait: false, width, height, autoHint);

    /// <summary>Stores a deal a few picks in, with the player's layout pinned upright, to be resumed in a window of that size.</summary>
    public static void SaveUpright(string dataFolder, int width, int height) => Save(dataFolder, portrait: true, width, height, autoHint: false);

    /// <summary>Waits until the resumed deal has been dealt and takes clicks.</summary>
    public static void WaitForTable(RealGame game)
    {
        game.WaitForLog(Unlocked, times: 2);
        game.WaitForPicture();
    }

    private static Vector2 Save(string dataFolder, bool portrait, int width, int height, bool autoHint)
    {
        var player = HeadlessGame.InPlay(new Machine { IsPortrait = portrait });
        player.PlaySolution(moves: 3);

        // The stock's point is taken on the table as the window will lay it out.
        player.Hold(portrait);
        player.Record.orientationType = portrait ? ORIENTATION_TYPE.PORTRAIT : ORIENTATION_TYPE.LANDSCAPE;
        player.App.Preferences.SetInt("Window.width", width);
        player.App.Preferences.SetInt("Window.height", height);
        player.Record.enableAutoHint = autoHint;
        var stock = player.PointOn(player.Deck.CardTopOnHand.View.Owner)!.Value;
        player.CloseInto(dataFolder);
        return stock;
    }
}
