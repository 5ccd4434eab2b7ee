namespace Solitaire.Play;

/// <summary>One layout of the statistics.</summary>
public sealed class StatisticsSubUIController : Component
{
    public const float FirstPanelY = -810;
    public const float PanelPitch = 450;

    private const float PanelRootHeight = 100;

    public required LevelCalculator levelCalc;
    public required StatisticsUIController gamesStat;
    public required SceneObject uiControllerRoot;
    public required Label dailyGold;
    public required Label dailyCastle;
    public required Label level;
    public required Label total;
    public required Label toNextLevel;
    public required RectLayout Content;

    /// <summary>The panels of the arrangements, made on the first refresh.</summary>
    public readonly List<StatisticsUIController> uiControllerList = [];

    public void Refresh()
    {
        // The record in hand is read as it is: it is never older than the stored one, and reading the stored one again
        // would drop what has not been saved yet, and take a long record a while.
        gamesStat.Refresh(StatisticsUIController.AllArrangements);
        var shown = Root.Data.arrangements.Index().Where(entry => !entry.Item.IsForTutorial);
        foreach (var (place, (arrangementIndex, _)) in shown.Index())
        {
            (uiControllerList.ElementAtOrDefault(place) ?? AddPanel()).Refresh(arrangementIndex);
        }

        RefreshDaily();
        var standing = new LevelProperty(levelCalc);
        (level.Text, total.Text, toNextLevel.Text) =
            ((standing.level + 1).ToText(), standing.expTotal.ToText(), standing.expNext.ToText());
    }

    private StatisticsUIController AddPanel()
    {
        var panel = QXPool.GetItem<StatisticsUIController>(StatisticsUIController.PoolName, uiControllerRoot)!;
        panel.Owner.Scaled(1).Band(Anchor.Top, PanelRootHeight, FirstPanelY - (PanelPitch * uiControllerList.Count));
        uiControllerList.Add(panel);
        Content.ExtraSize += new Vector2(0, PanelPitch);
        return panel;
    }

    private void RefreshDaily()
    {
        var (days, months) = (0, 0);
        foreach (var month in DailyYears().SelectMany(year => Enumerable.Range(1, 12), (year, n) => new DateTime(year, n, 1)))
        {
            var cleared = DailyPuzzle.GetClearInfo(month).AsSpan().Count('1');
            days += cleared;
            months += cleared == DateTime.DaysInMonth(month.Year, month.Month) ? 1 : 0;
        }

        (dailyGold.Text, dailyCastle.Text) = (days.ToText(), months.ToText());
    }

    // The calendar reaches back before the first year of play and on past this one, and a day won there counts too.
    private IEnumerable<int> DailyYears()
    {
        var (first, last) = (DailyPuzzle.StartYear, App.Clock.Today.Year);
        var won = PlayerRecord.Current.dailyWinRecordList.Select(win => DailyPuzzle.ParseDate(win.dateStr)?.Year).OfType<int>();
        return Enumerable.Range(first, Math.Max(last - first + 1, 0)).Union(won);
    }
}
