/*
 * Replays each level's stored solution on a freshly dealt deck to see whether it clears the table
 * by legal moves. CheckSolution walks the loaded packs, calls Solves for each level that has a
 * solution, and counts and logs the failures. Solves makes its moves through Pick and Flip, which
 * hand them to Simulation.
 */
using Data;

namespace Solitaire.DevTools;

public sealed partial class LevelValidator
{
    private static readonly string[] UncheckedPacks = [DataUtil.TutorialPack, "random", "dummy", DataUtil.StarterPack];

    public static void Pick(Deck deck, Card card) => Simulation.Pick(deck, card);

    public static void Flip(Deck deck, Card card) => Simulation.Flip(deck, card);

    /// <summary>Replays the stored solutions, logs those that fail, and answers how many do.</summary>
    public static int CheckSolution()
    {
        var failures = 0;
        foreach (var pack in Root.Data.packs.Where(pack => !UncheckedPacks.Contains(pack.name)))
        {
            foreach (var (position, level) in pack.levels.Index())
            {
                // Only null is reported as missing. An empty solution goes to Solves, which makes
                // no move and fails unless the deal is already cleared.
                if (level.solution is null)
                {
                    Fail($"{pack.name}, level {level.key}'s solution is null!!");
                }
                else if (!Solves(level, out var illegalMove))
                {
                    Fail($"{pack.name}, level {position}'s solution is invalid{(illegalMove is null ? "" : ": " + illegalMove)}");
                }
            }
        }

        return failures;

        void Fail(FormattableString message)
        {
            failures++;
            Log.Warning(FormattableString.Invariant(message));
        }
    }

    /// <summary>Whether the stored solution wins within the rules. A card already on the pile is passed over.</summary>
    public static bool Solves(Level level, out string? illegalMove)
    {
        var deck = Simulation.Deal(level).LinkCovers();
        foreach (var serial in (level.solution ?? []).Select(entry => (SERIAL_NUMBER)entry))
        {
            switch (deck.Find(serial))
            {
                case { IsBaseCard: true } or { IsUnderStack: true }:
                    break;
                case { IsOnTable: true } card when deck.CardsCanBePicked.Contains(card):
                    Pick(deck, card);
                    break;
                case { IsOnHand: true } card when card == deck.CardTopOnHand:
                    Flip(deck, card);
                    break;
                // Reached by a covered table card, a stock card that is not on top, or null when
                // the deck has no such card; null is worded as "turned".
                case var card:
                    illegalMove = $"{serial} cannot be {(card?.IsOnTable == true ? "picked" : "turned")}";
                    return false;
            }
        }

        // A null move with a false result means that every move was legal but cards remain on the
        // table.
        illegalMove = null;
        return deck.IsTableCleared;
    }
}
