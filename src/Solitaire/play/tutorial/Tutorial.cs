using System.Collections;
using Data;

namespace Solitaire.Play;

/// <summary>A new player's first minutes: two scripted deals with three guided moves.</summary>
public sealed class Tutorial : Component
{
    private const float SecondsBetweenDeals = 1;

    /// <summary>How long the board may take to lie right again after the screen has changed.</summary>
    private const float RelayoutSeconds = 0.5f;

    public required PlaySceneHandler playScene;
    public required Tripeaks tripeaks;

    private Routine? coTutorial;
    private Vector2 _screenSize;

    /// <summary>From the start of the script until its last guided move has been offered.</summary>
    public static bool isTutorialRunning
    {
        get => App.Current.State<Script>().IsGuiding;
        private set => App.Current.State<Script>().IsGuiding = value;
    }

    public static Level Tutorial1Level => LevelAt(1);

    public static Level Tutorial2Level => LevelAt(2);

    public static TutorialInfo Tutorial1PopupInfo => new(SERIAL_NUMBER.C2, "Tap any card\n one higher than your card.");

    public static TutorialInfo Tutorial2PopupInfo => new(SERIAL_NUMBER.H10, "Tap any card\n one lower than your card.");

    public TutorialInfo Tutorial3PopupInfo => new(Deck.CardTopOnHand.serialNumber, "Tap on the draw deck\n to change your card!");

    private Deck Deck => tripeaks.deck ?? throw new InvalidOperationException("The tutorial has not dealt yet.");

    private bool IsDealing => CardArranger.onShowingStartAnimation || tripeaks.isOnReadyGame || Deck.IsAnySequenceRunning;

    /// <summary>Starts the script. It counts as finished at once, so an interrupted tutorial is not repeated.</summary>
    public void Begin()
    {
        PlaySceneHandler.playType = PLAY_TYPE.TUTORIAL;
        StopTutorial();
        PlayerRecord.Change(record => record.haveFinishedTutorial = true);
        coTutorial = StartRoutine(CoStart());
    }

    /// <summary>Closes the top popup and stops the script.</summary>
    public void StopTutorial()
    {
        if (Scene.CurrentPopup() is { } popup)
        {
            Scene.ClosePopup(popup.Name);
        }

        StopScript();
    }

    /// <summary>Stops the script wherever it is, and lets go of the buttons.</summary>
    public void StopScript()
    {
        coTutorial?.Stop();
        isTutorialRunning = false;
        playScene.EnableButton(true);
    }

    /// <summary>Ends the second deal as any other deal ends.</summary>
    public void ClearTutorial()
    {
        tripeaks.onClearGame?.Invoke(Tutorial2Level);
        PlaySceneHandler.onClearProcess = true;
        playScene.ClearGame();
    }

    public IEnumerator CoStart()
    {
        isTutorialRunning = true;
        _screenSize = App.Screen.Size;
        playScene.StartGame(Tutorial1Level);
        yield return CoGuide(() => Tutorial1PopupInfo);
        yield return Wait.While(() => !tripeaks.IsTableCleared);
        tripeaks.onClearGame?.Invoke(Tutorial1Level);
        playScene.EnableButton(false);

        yield return Wait.While(() => Deck.IsAnySequenceRunning);
        _screenSize = App.Screen.Size;
        yield return Wait.Seconds(SecondsBetweenDeals);
        playScene.StartGame(Tutorial2Level);
        playScene.EnableButton(true);
        yield return CoGuide(() => Tutorial2PopupInfo);

        // A replay deals the cards face down again, which is not yet the moment at which nothing can be picked.
        yield return Wait.While(() => CardArranger.onShowingStartAnimation || Deck.CardsCanBePicked.Count > 0);
        tripeaks.ActivateCard(false);
        playScene.EnableButton(false);
        yield return Wait.While(() => Deck.IsAnyPickFlying);
        yield return CoGuide(() => tripeaks.StockCount > 0 && !tripeaks.IsTableCleared ? Tutorial3PopupInfo : null);
        tripeaks.ActivateCard(true);
        playScene.EnableButton(true);
        isTutorialRunning = false;
        yield return CoFinish();
    }

    protected override void OnCreated()
    {
        tripeaks.onStartGame += StopForOtherDeal;
        tripeaks.onReplayGame += WatchReplay;
    }

    private static Level LevelAt(int index) =>
        DataUtil.GetPack(DataUtil.TutorialPack)?.levels.ElementAtOrDefault(index)
            ?? throw new InvalidOperationException($"The level database has no tutorial level {index}.");

    /// <summary>Offers a move once the board is at rest and in view, unless the player has got ahead of it.</summary>
    private IEnumerator CoGuide(Func<TutorialInfo?> move)
    {
        yield return Wait.While(() => IsDealing);
        if (_screenSize != App.Screen.Size)
        {
            yield return Wait.Seconds(RelayoutSeconds);
        }

        yield return Wait.While(() => IsDealing || Scene.IsPopupOpen() || Scene.IsPopupClosing);
        if (move() is { } info && Deck.Find(info.serialNumber) is { } card
            && (card.IsOnHand || Deck.CardsCanBePicked.Contains(card)))
        {
            Scene.ShowPopup(TutorialPopupHandler.ScreenName, info);
        }
    }

    private IEnumerator CoFinish()
    {
        yield return Wait.While(() => tripeaks.isOnReadyGame || !tripeaks.IsTableCleared);
        ClearTutorial();
    }

    private void StopForOtherDeal(Level? level)
    {
        if (PlaySceneHandler.playType != PLAY_TYPE.TUTORIAL)
        {
            StopScript();
        }
    }

    // The rules never end a tutorial deal, so one that is replayed after its result needs the script's last step again.
    private void WatchReplay(Level? level)
    {
        if (PlaySceneHandler.playType == PLAY_TYPE.TUTORIAL && coTutorial is not { IsRunning: true })
        {
            coTutorial = StartRoutine(CoFinish());
        }
    }

    private sealed class Script
    {
        public bool IsGuiding { get; set; }
    }
}
