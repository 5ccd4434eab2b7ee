namespace Solitaire.DevTools;

/// <summary>The cheats of the developer panel.</summary>
public sealed class CheatHandler : Component
{
    public required PlaySceneHandler playScene;
    public required Tripeaks tripeaks;
    public required PlayBot playbot;

    // Nothing reads these: the cheats have no keys.
    public string pickHotKey = "P";
    public string flipHotKey = "F";
    public string undoHotKey = "U";

    /// <summary>What <see cref="AddExp"/> grants.</summary>
    public int exp;

    /// <summary>Counts the deal as won where it stands. Without one, the win would be recorded on no arrangement.</summary>
    public void ShowClearPopup()
    {
        if (!tripeaks.IsTableCleared)
        {
            tripeaks.onClearGame?.Invoke(playScene.CurrentLevel);
            playScene.ShowClearPopup();
        }
    }

    /// <summary>Lets the bot play the deal to its end.</summary>
    public void ShowClearProcess()
    {
        playbot.BeStoppedWhenFindSolution = true;
        playbot.Play();
        playbot.ShowSolution();
    }

    public void AddExp() => PlayerRecord.Change(record => record.totalExp += exp);

    public void ShowTutorial()
    {
        tripeaks.ClearTable();
        playScene.tutorial.Begin();
    }

    public void Pick()
    {
        if (tripeaks.deck?.CardsCanBePicked is [_, ..] cards)
        {
            tripeaks.OnClickCard(OptLinq.OptLinq.PickRandom(cards));
        }
    }

    public void Flip()
    {
        if (tripeaks.deck?.CardsOnHand is [.., var top])
        {
            tripeaks.OnClickCard(top);
        }
    }

    public void Undo() => playScene.OnClickUndo();

    /// <summary>Marks the days of the daily challenge's month as cleared, up to that one.</summary>
    public void DCClear(int day)
    {
        for (var d = 1; d <= Math.Min(day, DailyPuzzle.NeedToBeCleared); d++)
        {
            DailyPuzzle.SetDayClear(DailyPuzzle.DateOf(d), isClear: true, isTrigger: false);
        }
    }
}
