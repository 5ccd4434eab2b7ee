/*
 * Decides whether a stored game can be resumed. FindFault runs its checks in order and returns the
 * first fault as the end of a sentence, which StoredGame.Find logs before it drops the game. The
 * order matters: the later checks use the arrangement and the deck that the earlier ones have
 * proved.
 */
using Data;

namespace Solitaire.Play;

/// <summary>Reads a saved game with the distrust that anything stored deserves.</summary>
internal static class SavedGameChecks
{
    extension(SavedGame saved)
    {
        /// <summary>The daily challenge's date, if the text holds one.</summary>
        public DateTime? Day => DailyPuzzle.ParseDate(saved.date);

        /// <summary>Why the game cannot be resumed with the loaded database; null when it can.</summary>
        public string? FindFault()
        {
            // An index that is negative or past the end gives null here instead of throwing.
            if (Root.Data.packs.ElementAtOrDefault(saved.packIdx)?.levels.ElementAtOrDefault(saved.levelIdx) is null
                || Root.Data.arrangements.ElementAtOrDefault(saved.arrangementIndex) is not { } arrangement)
            {
                return "its level or its arrangement is not in the database";
            }

            // Sorted, the deck must read 0, 1, 2 and so on without gap or repeat; a missing deck
            // gives null, which also counts as a fault.
            if (saved.customDeck?.Order().SequenceEqual(Enumerable.Range(0, Deck.Size)) != true)
            {
                return "its deck is not the 52 cards";
            }

            if (!AreMovesOfAnUnfinishedGame(saved.progress, saved.customDeck, arrangement.position.Length))
            {
                return "its moves do not fit its deck";
            }

            // A date that does not parse is null, and null compares as false, so such a game is
            // not dated.
            var isDated = (PLAY_TYPE)saved.playType == PLAY_TYPE.DAILY_PUZZLE && saved.Day > default(DateTime);
            return (PLAY_TYPE)saved.playType != PLAY_TYPE.NORMAL && !isDated ? "it is neither an ordinary game nor a day's"
                : saved.totalSeconds is not (>= 0 and < int.MaxValue) ? "its time is impossible"
                : saved.scores?.Exists(points => points is < 0 or > Scoring.BestPick) == true ? "its score is impossible"
                : null;
        }
    }

    private static bool AreMovesOfAnUnfinishedGame(List<int>? moves, List<int> deck, int tableSize)
    {
        // Remove fails on a card that is not in play or was already taken, which rejects repeated
        // moves. At least one table card must be left, or the game would be over.
        var inPlay = deck.Take(tableSize + BoardComponent.StockSize(tableSize)).ToHashSet();
        return moves is not null && moves.TrueForAll(inPlay.Remove) && inPlay.Overlaps(deck.Take(tableSize));
    }
}
