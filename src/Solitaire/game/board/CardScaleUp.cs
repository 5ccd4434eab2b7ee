namespace Solitaire.Game;

/// <summary>Swells a card while it is pressed. A press anywhere on a pile goes to the pile's top card.</summary>
public sealed class CardScaleUp : ScaleUpOnPress
{
    public Tripeaks? tripeaks;

    private CardGO View => Owner.Require<CardGO>();

    /// <summary>The view that answers a press on this one; none while a card is still arriving on the waste pile.</summary>
    private CardGO? Answering => (tripeaks?.deck, View.card.state) switch
    {
        ({ } deck, CARD_STATE.ON_HAND) => deck.CardTopOnHand.View,
        ({ } deck, CARD_STATE.UNDER_STACK) => deck.BaseCard?.View is { IsMoving: false } top ? top : null,
        _ => View,
    };

    public override void ButtonDown() => Answering?.scaleUp.Swell();

    public override void ButtonUp()
    {
        if (Answering is not { } released)
        {
            return;
        }

        released.scaleUp.Settle();
        if (View.card.IsUnderStack)
        {
            released.Shake();
        }
    }
}
