namespace Solitaire.Daily;

/// <summary>Registers the daily challenge's popup and the cells of its calendar.</summary>
public static class DailyChallengeContent
{
    public static void Install(App app)
    {
        app.Resources.Add(new Template(DailyPuzzleDay.PoolName, CalendarTemplate.BuildDay));
        app.Resources.Add(new Template(EmptyDay.PoolName, CalendarTemplate.BuildEmptyDay));
        ScreenCatalog.Of(app).Popups[DailyChallengePopupHandler.ScreenName] = DailyChallengePopupTemplate.Build;
    }
}
