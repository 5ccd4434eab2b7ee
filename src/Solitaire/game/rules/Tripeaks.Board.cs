using System.Collections;
using Data;

namespace Solitaire.Game;

// What the scene asks of the cards between moves: their look, their taps, and laying them out again.
public sealed partial class Tripeaks
{
    private const float RelayoutSeconds = 0.5f;

    /// <summary>Lets the cards take taps, or not.</summary>
    public void ActivateCard(bool isActive) => deck?.ForEachView(view => view.TakesTaps = isActive);

    public void ChangeCardTheme(CardSetThemeItem item)
    {
        if (item == currentTheme)
        {
            return;
        }

        currentTheme = item;
        EnsureDeck();
        deck.ForEachView(view => view.UseCardSet(item.cardSetCollection));
        if (!IsTableCleared)
        {
            TaskManager.DoNextFrame(RefreshByResolution);
        }
    }

    public void RefreshByResolution()
    {
        if (deck is not null && arrangement is not null)
        {
            CancelHints();
            cardArranger.RefreshByResolution(deck, arrangement, progress);
        }
    }

    public void ClearTable()
    {
        if (deck is not null)
        {
            CancelHints();
            cardArranger.ClearTable(deck);
        }
    }

    /// <summary>Cuts the deal animation short: the cards vanish, and lie in place a moment later.</summary>
    public void SkipAndReset()
    {
        cardArranger.StopAllRoutines();
        deck?.ForEachView(view =>
        {
            view.CompleteSequence();
            view.Owner.IsActive = false;
        });

        // On the board, so that any other lay-out in the meantime calls it off.
        cardArranger.StartRoutine(CoResetSoon());

        IEnumerator CoResetSoon()
        {
            yield return Wait.Seconds(RelayoutSeconds);
            ResetArrangement();
        }
    }

    /// <summary>Lays the deal out now if it is still on its way, so that another can follow.</summary>
    public void FinishDealing()
    {
        if (CardArranger.onShowingStartAnimation)
        {
            ResetArrangement();
        }
    }

    /// <summary>Lays the deck out at once, on its own arrangement or on another.</summary>
    public void ResetArrangement(Arrangement? arrangement = null)
    {
        this.arrangement = arrangement ??= this.arrangement;
        if (deck is not null && arrangement is not null)
        {
            cardArranger.Reset(deck, arrangement, isActiveDealAnim: false);
            ActivateCard(true);
        }
    }
}
