namespace Tests.Harness;

// Steps from the last pick to the result.
public sealed partial class HeadlessGame
{
    /// <summary>Plays the deal to its end and waits for the result.</summary>
    public void Win()
    {
        PlaySolution();
        WaitForResult();
    }

    /// <summary>Sits through the celebration, and acknowledges a level-up if there is one.</summary>
    public void WaitForResult()
    {
        RunUntil(() => TopPopup is "LevelUpPopup" or ClearPopupHandler.ScreenName, seconds: 45);
        if (TopPopup == "LevelUpPopup")
        {
            Click("LevelUpPopup/OK");
        }

        WaitForPopup(ClearPopupHandler.ScreenName);
    }
}
