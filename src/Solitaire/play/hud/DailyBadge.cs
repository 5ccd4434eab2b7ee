namespace Solitaire.Play;

/// <summary>The badge that counts the daily challenges waiting to be played.</summary>
internal static class DailyBadge
{
    public static void Show(SceneObject badge, Label count)
    {
        var days = DailyPuzzle.PlayableDayCount;
        (badge.IsActive, count.Text) = (days > 0, days.ToText());
    }
}
