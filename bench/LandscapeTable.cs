namespace Bench;

/// <summary>The deal that the window's measurements resume, without a window.</summary>
internal static class LandscapeTable
{
    /// <summary>Three moves into the deal, held in the landscape layout of a wide window.</summary>
    /// <remarks>Unheld, the game keeps its portrait layout, drawn small in the middle of a wide picture.</remarks>
    public static HeadlessGame Open()
    {
        var game = HeadlessGame.InPlay(new Machine { IsPortrait = false }, record => record.orientationType = ORIENTATION_TYPE.LANDSCAPE);
        game.PlaySolution(moves: 3);
        game.Hold(portrait: false);
        return game;
    }
}
