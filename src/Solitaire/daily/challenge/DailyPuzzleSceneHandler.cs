namespace Solitaire.Daily;

/// <summary>Runs a calendar as a scene of its own, for a game that has a main scene to come from.</summary>
public sealed class DailyPuzzleSceneHandler : Component, IGameScene
{
    public Camera? cam;
    public SceneObject? curtain;
    public required DailyPuzzleCalendar calendar;
    public UIGauge? gauge;

    private const string MainScene = "MainScene";

    public void DoDataExchange()
    {
    }

    /// <param name="param">The name of the scene that the player comes from.</param>
    public void OnEnterScene(object param)
    {
        if (param is MainScene)
        {
            DailyPuzzle.TheDate = App.Clock.Today;
        }

        calendar.Display();
    }

    public void OnDidEnterScene()
    {
    }

    public void OnLeaveScene()
    {
    }

    public void ChooseDay(DateTime date)
    {
    }

    public void OnEscape() => Scene.ChangeTo(MainScene);

    public void OnClick(UIItem item)
    {
        if (item.Owner.Name == "backBtn")
        {
            OnEscape();
        }
    }
}
