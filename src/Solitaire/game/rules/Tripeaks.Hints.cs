namespace Solitaire.Game;

// The hint on request.
public sealed partial class Tripeaks
{
    /// <summary>Until the player has had this many starter deals, a hint shows one card only.</summary>
    private const int StarterDealsToLearn = 3;

    private const float HintInterval = 1.5f;
    private const float HintFlightSeconds = 0.7f;
    private const float HintFadeSeconds = 0.5f;
    private const float HintDepth = -20;
    private const float MessageSeconds = 2;

    /// <summary>A hint on request also says in words what can be played.</summary>
    public bool isActiveAutoHintGuide;

    /// <summary>The copies in flight.</summary>
    public readonly List<CardGO> hintCardList = [];

    private static bool IsBeginner => DataUtil.GetPack(DataUtil.StarterPack)?.record.playCount < StarterDealsToLearn;

    /// <summary>Flies a copy of each playable card to the waste pile in turn, or else one of the stock's top card.</summary>
    public void ShowHint()
    {
        if (deck is null || isPlayingHint)
        {
            return;
        }

        clickSomething = true;
        var pickable = deck.CardsCanBePicked;
        if (pickable.Count > 0 && !IsBeginner)
        {
            isPlayingHint = true;
            var flights = pickable.Select(card => (Action)(() => ShowHintAnimation(card.View)));
            intervalTrigger.Go([.. flights, () => isPlayingHint = false], HintInterval);
        }
        else if (SuggestCard(deck) is { } card)
        {
            ShowHintAnimation(card.View);
        }
        else
        {
            return;
        }

        hintCount++;
        if (isActiveAutoHintGuide)
        {
            ShowGuide(deck);
        }
    }

    public void ShowHintAnimation(CardGO targetCard)
    {
        if (deck?.BaseCard is not { } baseCard)
        {
            return;
        }

        QXSoundHelper.Play("hint");
        targetCard.CompleteSequence();
        baseCard.View.CompleteSequence();
        var copy = CopyOf(targetCard);
        copy.Owner.SetParent(baseCard.View.Owner);
        copy.Placement.SetLocalZ(HintDepth);
        hintCardList.Add(copy);
        isPlayingHint = true;
        copy.InitSequence(() => Retire(copy))
            .MoveToLocal(0, 0, HintDepth, HintFlightSeconds, Ease.InOutQuart)
            .FadeOut(HintFlightSeconds, HintFadeSeconds)
            .PlaySequence();

        if (deck.CardsCanBePicked is { Count: >= 2 } pickable && !IsBeginner)
        {
            Hud.ShowMessage($"Move {pickable.IndexOf(targetCard.card) + 1} of {pickable.Count}", MessageSeconds);
        }
    }

    private static Card? SuggestCard(Deck deck) =>
        deck.CardsCanBePicked is { Count: > 0 } pickable
            ? OptLinq.OptLinq.PickRandom(pickable)
            : deck.CardsOnHand.LastOrDefault();

    private void ShowGuide(Deck cards)
    {
        var numbers = string.Join(" or ", cards.CardsCanBePicked.Select(card => card.GetNumber()).Distinct());
        var guide = numbers.Length == 0 ? "Tap stack to get next card" : $"Tap {numbers} onto the {cards.BaseCard?.GetNumber()}";
        Hud.ShowMessage(guide, MessageSeconds);
    }

    private CardGO CopyOf(CardGO original)
    {
        var copy = Deck.TakeView();
        copy.Owner.SetParent(original.Owner, keepWorldPose: false);
        copy.card = new Card { serialNumber = original.card.serialNumber, state = CARD_STATE.HINT };
        copy.isHintCard = true;
        copy.UseCardSet(themeList.ChosenCardSet.cardSetCollection);
        copy.Reset();
        copy.IsGlowEnabled = true;
        copy.Flip(original.card.IsFront);
        return copy;
    }

    private void Retire(CardGO copy)
    {
        (copy.IsGlowEnabled, copy.isHintCard, isPlayingHint) = (false, false, false);
        hintCardList.Remove(copy);
        QXPool.Abandon(copy.Owner);

        // Whoever takes the view from the pool next must not find it faded and inside another card.
        copy.Owner.SetParent(null);
        copy.Reset();
    }

    /// <summary>Ends every hint: twinkles, copies in flight, and those of a round that are still to come.</summary>
    private void CancelHints()
    {
        StopTwinkles();
        intervalTrigger.Stop();
        Array.ForEach([.. hintCardList], copy => copy.CompleteSequence());

        // Those whose flight was killed never reach its end.
        Array.ForEach([.. hintCardList], Retire);
        isPlayingHint = false;
    }
}
