/*
 * Counts wins, experience and medals independently of the game and compares them with its records.
 * Watch hooks the pick event of the current table, Count books a deal when a pick clears it, and
 * Check throws through Expect at the first mismatch. Watch has to run before the picks that are to
 * be counted. One ledger can span several games, since its totals live here and not in the game.
 */
namespace Tests.Harness;

/// <summary>Its own account of what a player has won, kept from the picks alone, to hold the game's records against.</summary>
public sealed class Ledger
{
    private readonly Dictionary<DateTime, int> _clearsByDay = [];
    private readonly HashSet<DateTime> _medals = [];
    private Tripeaks? _watched;
    private int _exp;
    /// <summary>
    /// Wins at the last reset of the statistics; with 7 wins then and 8 now, one win is expected on
    /// record.
    /// </summary>
    private int _winsReset;
    private bool _wasAskedToReset;

    public int Wins { get; private set; }

    public int DailyWins { get; private set; }

    public static void Expect(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    public void Watch(HeadlessGame game)
    {
        // The comparison keeps one table from being hooked twice, which would count its wins
        // double. The handler holds the game it was hooked with, so a restarted game needs its own
        // call.
        if (game.App.Stage.Find<Tripeaks>() is { } rules && rules != _watched)
        {
            (_watched = rules).onPick += _ => Count(game);
        }
    }

    public void Check(HeadlessGame game)
    {
        Expect(!game.Errors.Any(), $"An error was logged: {game.Errors.FirstOrDefault()}");
        if (game.App.Stage.Find<Tripeaks>()?.deck is not { } deck)
        {
            return;
        }

        Expect(deck.cards.DistinctBy(card => card.serialNumber).Count() == Deck.Size, "The deck is not 52 distinct cards.");
        Expect(deck.cards.TrueForAll(card => card.View.card == card), "A view shows another card.");
        Expect(deck.IsTableCleared || CardArranger.onShowingStartAnimation || IsLaidRight(game), "The piles do not match the moves.");

        var record = game.Record;
        // An emptied list passes as a reset only if an earlier check saw the confirmation over the
        // statistics. The flag is therefore read before it is updated, as the popup may have
        // closed along with the reset.
        if (_wasAskedToReset && record.winRecordList.Count == 0)
        {
            _winsReset = Wins;
        }

        _wasAskedToReset = Scene.IsPopupOpen("StatisticsPopup") && (_wasAskedToReset || game.TopPopup == "CommonPopup");
        Same(Wins - _winsReset, record.winRecordList.Count, "wins");
        Same(DailyWins, record.dailyWinRecordList.Count, "daily wins");
        // Count books experience at the clearing pick, so the record may lag behind while the
        // clear process runs; it may never be ahead.
        Expect(record.totalExp == _exp || (PlaySceneHandler.onClearProcess && record.totalExp < _exp), $"{record.totalExp} experience, not {_exp}.");
        foreach (var month in _medals.Append(game.App.Clock.Today).Select(day => new DateTime(day.Year, day.Month, 1)).Distinct())
        {
            // Both directions are tested, so a missing medal and an extra one fail alike. The days
            // are compared as midnights.
            var days = Enumerable.Range(0, DateTime.DaysInMonth(month.Year, month.Month)).Select(day => month.AddDays(day));
            Expect(days.All(day => DailyPuzzle.IsDayClear(day) == _medals.Contains(day)), $"The medals of {month:yyyy-MM} are wrong.");
        }
    }

    private static void Same(int counted, int recorded, string what) => Expect(counted == recorded, $"{recorded} {what} on record, not {counted}.");

    private static bool IsLaidRight(HeadlessGame game) =>
        game.Deck.cards.Count(card => card.state == CARD_STATE.BASE) == 1
        && game.Deck.CardsUnderStack.Count == game.Rules.progress.Count
        && game.Rules.scores.Count == game.Rules.progress.Count;

    private void Count(HeadlessGame game)
    {
        var (type, today) = (PlaySceneHandler.playType, game.App.Clock.Today);
        if (!game.Rules.IsTableCleared || (type == PLAY_TYPE.TUTORIAL && game.Play.CurrentLevel == Tutorial.Tutorial1Level))
        {
            return;
        }

        _clearsByDay[today] = _clearsByDay.GetValueOrDefault(today) + (type == PLAY_TYPE.TUTORIAL ? 0 : 1);
        // The fifth and tenth clear of a day earn 200, others 100. A tutorial clear earns
        // experience without raising the day's count.
        _exp += _clearsByDay[today] is 5 or 10 ? 200 : 100;
        Wins += type == PLAY_TYPE.NORMAL ? 1 : 0;
        if (type == PLAY_TYPE.DAILY_PUZZLE)
        {
            DailyWins++;
            _medals.Add(DailyPuzzle.PlayDate);
        }
    }
}
