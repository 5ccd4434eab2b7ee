namespace Solitaire.Daily;

/// <summary>One day of the calendar. Every day is open, past or future.</summary>
public sealed class DailyPuzzleDay : QXRecycler
{
    public const string PoolName = "dailyPuzzleDay";

    public Label dayLabel = null!;

    /// <summary>The medal of a day that has been won.</summary>
    public SceneObject gold = null!;
    public SceneObject openedFrame = null!;
    public SceneObject closedFrame = null!;
    public SceneObject selectedFrame = null!;
    public Color deactivatedColor = Palette.Muted;
    public Color activatedColor = Palette.Ivory;
    public DailyChallengeUIController? dailyChallengePopup;
    public int day;

    public bool IsChosen => selectedFrame.IsActive;

    /// <summary>The chosen month is still to come.</summary>
    public bool IsElapsed => DailyPuzzle.DateOf(1) > App.Clock.Today;

    /// <summary>Shows that day of the chosen month. If its medal is due, the medal effect starts.</summary>
    public void Set(int day)
    {
        this.day = day;
        var date = DailyPuzzle.DateOf(day);
        (dayLabel.Text, dayLabel.Color) = (day.ToText(), activatedColor);
        closedFrame.IsActive = false;
        Choose(false);
        gold.IsActive = DailyPuzzle.IsDayClear(date);
        if (date == DailyPuzzle.MedalDate && dailyChallengePopup is { } popup)
        {
            gold.IsActive = false;
            popup.StartRoutine(popup.CoShowMedalEffect(this));
        }
    }

    public void Choose(bool isPick) => (selectedFrame.IsActive, openedFrame.IsActive) = (isPick, !isPick);

    public void OnClick() => dailyChallengePopup?.ChooseDay(day);
}
