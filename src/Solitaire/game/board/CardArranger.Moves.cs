using Data;

namespace Solitaire.Game;

// Moving single cards. Each move keeps a card's state, its list and its group in step.
public sealed partial class CardArranger
{
    private const float HalfTurnSeconds = 0.166f;
    private const float DrawSeconds = 0.6f;
    private const float DrawHalfTurnSeconds = 0.1f;
    private const float ReturnToTableSeconds = 0.3f;
    private const float ReturnToStockSeconds = 0.075f;
    private const float ReturnHalfTurnSeconds = 0.05f;

    /// <summary>Keeps a drawn card clear of one that is still flying in.</summary>
    private const float FlightClearance = 0.5f;

    /// <summary>Moves a table card onto the waste pile; <paramref name="onComplete"/> runs inside this call.</summary>
    public void PickFromTable(CardGO card, CardGO baseCard, Action? onComplete)
    {
        Cover(baseCard, card);
        var targetZ = LandingDepth(baseCard) - (2 * DepthStep);
        if (IsActiveAnim)
        {
            onComplete?.Invoke();

            // In front from the start, so that the flight passes over the table's cards and not under them.
            card.Placement.SetLocalZ(targetZ);
            card.pickAnim.Do(targetZ);
        }
        else
        {
            card.Placement.LocalPosition = new Vector3(0, 0, targetZ);
            onComplete?.Invoke();
        }

        cardsOnTable.ForEach(RefreshFlipState);
    }

    /// <summary>Turns the stock's top card onto the waste pile.</summary>
    public void PickFromHand(CardGO cardGO, CardGO baseCard)
    {
        Cover(baseCard, cardGO);
        var z = LandingDepth(baseCard) - DepthStep - (baseCard.pickAnim.IsRunning ? FlightClearance : 0);
        cardGO.Placement.SetLocalZ(z);
        cardGO.InitSequence().Flip(true, DrawHalfTurnSeconds)
            .MoveToLocal(0, 0, z - DepthStep, DrawSeconds, Ease.OutQuart).PlaySequence();
        ShiftStock(1);
    }

    /// <summary>Takes the base card back to where it came from.</summary>
    public void Undo(Deck deck, Arrangement arrangement)
    {
        var slots = arrangement.position;
        slots.Trim();
        if (cardsInStack.Count == 0 || deck.BaseCard is not { } card)
        {
            return;
        }

        var dealIndex = deck.cards.IndexOf(card);
        if (dealIndex < slots.Length)
        {
            Uncover();
            Slide(JoinTable(card, slots[dealIndex]), TableSlot(slots[dealIndex]), ReturnToTableSeconds);
            cardsOnTable.ForEach(RefreshFlipState);
        }
        else if (card != deck.cards[^1] && !deck.IsAnySequenceRunning)
        {
            ShiftStock(-1);
            Uncover();
            JoinStock(card).InitSequence().Flip(false, ReturnHalfTurnSeconds)
                .MoveToLocal(StockSlot(cardsOnHand.Count - 1, cardsOnHand.Count), ReturnToStockSeconds, Ease.OutQuart)
                .PlaySequence();
        }
    }

    /// <summary>Turns a table card up when nothing covers it, and down when something does.</summary>
    public void RefreshFlipState(CardGO cardGO)
    {
        var card = cardGO.card;
        if (!card.IsOnTable)
        {
            return;
        }

        if (cardsOnTable.Exists(other => other.card.Covers(card)))
        {
            // A turn still under way would end face up.
            if (card.IsFront)
            {
                cardGO.CompleteSequence();
            }

            card.IsFront = false;
            cardGO.Flip(false);
        }
        else if (!card.IsFront)
        {
            card.IsFront = true;
            TurnUp(cardGO);
        }
    }

    private static void TurnUp(CardGO view) => view.InitSequence().Flip(true, HalfTurnSeconds).PlaySequence();

    private static float LandingDepth(CardGO view) =>
        view.pickAnim.IsRunning ? view.pickAnim.targetZ : view.Placement.LocalPosition.Z;

    private static CardGO Join(Card card, CARD_STATE state, Placement group)
    {
        card.state = state;
        card.View.Owner.SetParent(group.Owner);
        return card.View;
    }

    private CardGO JoinTable(Card card, Position slot)
    {
        card.position = slot;
        cardsOnTable.Add(card.View);
        return Join(card, CARD_STATE.ON_TABLE, tableTfm);
    }

    private CardGO JoinStock(Card card)
    {
        card.IsFront = false;
        cardsOnHand.Add(card.View);
        return Join(card, CARD_STATE.ON_HAND, handTfm);
    }

    private CardGO JoinWaste(Card card)
    {
        card.IsFront = true;
        cardsOnTable.Remove(card.View);
        cardsOnHand.Remove(card.View);
        return Join(card, CARD_STATE.BASE, baseTfm);
    }

    private void Cover(CardGO oldBase, CardGO newBase)
    {
        oldBase.card.state = CARD_STATE.UNDER_STACK;
        cardsInStack.Add(oldBase);
        JoinWaste(newBase.card);
    }

    private void Uncover()
    {
        cardsInStack[^1].card.state = CARD_STATE.BASE;
        cardsInStack.RemoveAt(cardsInStack.Count - 1);
    }

    private void ShiftStock(int steps) =>
        cardsOnHand.ForEach(view => view.Placement.MoveTowards(new Vector3(steps * handCardGap, 0, 0)));
}
