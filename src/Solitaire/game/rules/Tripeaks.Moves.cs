namespace Solitaire.Game;

// The player's moves.
public sealed partial class Tripeaks
{
    /// <summary>Picks the card, turns the stock, or refuses. A deal that is not laid yet takes no taps.</summary>
    public void OnClickCard(Card card)
    {
        if (deck?.BaseCard is not { } baseCard || CardArranger.onShowingStartAnimation)
        {
            return;
        }

        deck.ForEachView(view => view.CompleteSequence());
        CancelHints();
        clickSomething = true;
        if (card.IsUnderStack)
        {
            return;
        }

        if (card is { IsOnTable: true, IsFront: true } && baseCard.CanPutOn(card))
        {
            Pick(card, baseCard);
        }
        else if (card.IsOnHand)
        {
            Flip(deck.CardTopOnHand, baseCard, passedOver: deck.CardsCanBePicked);
        }
        else
        {
            card.View.Shake();
        }

        Review();
    }

    /// <summary>Takes back the last move, unless a card is still moving.</summary>
    public void Undo()
    {
        if (deck?.BaseCard is not { } baseCard || arrangement is null || progress.Count == 0
            || deck.IsAnyPickFlying || deck.IsAnySequenceRunning)
        {
            return;
        }

        CancelHints();
        progress.Remove((int)baseCard.serialNumber);
        clickSomething = true;

        // A chain that a turn of the stock broke stays broken.
        pickInARowCount = Math.Max(pickInARowCount - 1, 0);
        if (scores.Count > 0)
        {
            scores.RemoveAt(scores.Count - 1);
        }

        undoCount++;
        cardArranger.Undo(deck, arrangement);
        RestartAutoHint();
        Hud.RefreshUndoButton(this);
        onUndo?.Invoke(deck.BaseCard);
    }

    private void Pick(Card card, Card baseCard)
    {
        BeginMove(card);
        pickInARowCount++;
        AddScore();
        cardArranger.PickFromTable(card.View, baseCard.View, ClearIfWon);
        onPick?.Invoke(card);
    }

    private void Flip(Card card, Card baseCard, List<Card> passedOver)
    {
        BeginMove(card);
        pickInARowCount = 0;
        scores.Add(0);
        passedOver.ForEach(missed => missed.View.Shake());
        cardArranger.PickFromHand(card.View, baseCard.View);
        onFlip?.Invoke(card);
    }

    private void BeginMove(Card card)
    {
        if (!Hud.IsTimerRunning)
        {
            Hud.StartTimer();
        }

        QXSoundHelper.Play("draw");
        progress.Add((int)card.serialNumber);
    }

    private void AddScore()
    {
        scores.Add(Scoring.Pick(pickInARowCount));
        onAddScore?.Invoke(Score);
    }

    // The tutorial decides for itself what a cleared table leads to.
    private void ClearIfWon()
    {
        if (IsTableCleared && PlaySceneHandler.playType != PLAY_TYPE.TUTORIAL)
        {
            onClearGame?.Invoke(playScene.CurrentLevel);
            PlaySceneHandler.onClearProcess = true;
            progress.Clear();
            playScene.ClearGame();
        }
    }

    /// <summary>Tells the play scene what the position leaves the player to do.</summary>
    private void Review()
    {
        if (IsStuck)
        {
            playScene.TriggerFailedFeedback();
        }

        Hud.RefreshUndoButton(this);
    }
}
