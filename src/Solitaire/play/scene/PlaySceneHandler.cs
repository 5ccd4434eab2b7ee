using Data;

namespace Solitaire.Play;

/// <summary>The scene in which the game is played: it chooses, starts, saves and resumes deals, and owns the buttons.</summary>
public sealed partial class PlaySceneHandler : Component, IGameScene
{
    internal const string LeavingLevelKey = "leavingLevel";

    public required Camera cam;
    public required Tripeaks tripeaks;
    public required Placement board;
    public required ThemeSetItemList themeScriptable;
    public List<StartLevel> startLevels = [];
    public List<FixedLevel> fixedlevels = [];

    // These two refer back to the scene, so the template sets them afterwards.
    public PlayUIController uiController = null!;
    public Tutorial tutorial = null!;

    private DeviceOrientation lastOri;
    private Level? currentLevel;

    /// <summary>The level on the board, or the last one that was; null before the first deal.</summary>
    public Level? CurrentLevel => currentLevel;

    public bool IsPortrait => cam.IsPortrait();

    public string todayString => App.Clock.Today.ToDateText();

    private PlaySubUIController Hud => uiController.UI;

    public void DoDataExchange()
    {
    }

    public void OnEnterScene(object param)
    {
        OrientationSensor.onChangeResolution += OnChangeResolution;
        OrientationSensor.onChangeOrientation += OnChangeOrientation;
        BuildLevelQueues();
        Hud.ChangeBG(themeScriptable.ChosenBackground);
        uiController.anotherUI.ChangeBG(themeScriptable.ChosenBackground);
        tripeaks.ChangeCardTheme(themeScriptable.ChosenCardSet);
        Hud.ResetTimer();
        Hud.Refresh();
        Scene.ShowOverlay(LevelOverlayHandler.ScreenName);
        Scene.ShowOverlay(TitleOverlayHandler.ScreenName);
        if (!PlayerRecord.Current.haveFinishedTutorial)
        {
            tutorial.Begin();
        }
        else if (!TryResume())
        {
            playType = PLAY_TYPE.NORMAL;
            Scene.ShowPopup(GamePopupHandler.ScreenName, true);
            Hud.ShowTapToStart(true);
        }

        board.LocalPosition = CardArranger.BoardPosition(IsPortrait);
    }

    /// <summary>
    /// Sent before every change away from the scene. The game is saved and the celebration ended here, because nothing
    /// may open a popup over the next scene, and a developer scene may replace the database that the table refers to.
    /// </summary>
    public void OnWillLeaveScene() => PutGameAside();

    public void OnLeaveScene()
    {
        OrientationSensor.onChangeResolution -= OnChangeResolution;
        OrientationSensor.onChangeOrientation -= OnChangeOrientation;
    }

    public void OnChangeResolution(Vector2 resolution)
    {
        uiController.OnChangeResolution(resolution);
        if (CardArranger.onShowingStartAnimation)
        {
            tripeaks.SkipAndReset();
        }
        else if (onClearProcess)
        {
            triggerSkip = true;
            SkipAndShowClearPopup();
        }
        else if (Scene.CurrentPopup()?.Name != ClearPopupHandler.ScreenName)
        {
            TaskManager.DoNextFrame(FitBoardToScreen);
        }
    }

    public void OnChangeOrientation(DeviceOrientation orientation)
    {
        if (orientation is DeviceOrientation.Portrait or DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight)
        {
            lastOri = orientation;
        }
    }

    public ScreenOrientation GetOrientation()
    {
        lastOri = lastOri == DeviceOrientation.Undetermined ? App.Screen.Device : lastOri;
        return OrientationSensor.ConvertScreenOrientation(lastOri);
    }

    public void SetOrientationType() => PlayerRecord.Current.orientationType.ApplyToScreen(asHeld: true);

    public void SaveLevelDefeatRecord() => Statistic.RecordDefeat(tripeaks.ArrangementIndex);

    public void OnApplicationExit() => LogReporter.SendLeaveLog(currentLevel);

    protected override void OnCreated()
    {
        // A deal that was left or begun again must not come back at the next start.
        tripeaks.onStartGame += _ => StoredGame.Drop();
        tripeaks.onReplayGame += _ =>
        {
            StoredGame.Drop();
            Hud.ShowTapToStart(false);
        };
        tripeaks.onPick += _ => FollowMove();
        tripeaks.onFlip += _ => FollowMove();
        tripeaks.onUndo += _ => FollowMove();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && currentLevel is not null)
        {
            Suspend();
            App.Preferences.SetString(LeavingLevelKey, $"{currentLevel.GetPack()?.name}_{currentLevel.GetIndex().ToText()}");
            App.Preferences.Save();
        }
        else if (!paused && App.Preferences.GetString(LeavingLevelKey).Length > 0)
        {
            App.Preferences.SetString(LeavingLevelKey, "");
            App.Preferences.Save();
        }
    }

    private void FitBoardToScreen()
    {
        if (!tripeaks.IsTableCleared)
        {
            tripeaks.RefreshByResolution();
        }
        else if (!Tutorial.isTutorialRunning && !onClearProcess)
        {
            Hud.ShowTapToStart(true);
        }
    }
}
