namespace Solitaire.Game;

/// <summary>Swells a card while it is pressed. A press anywhere on a pile goes to the pile's top card.</summary>
public sealed class CardScaleUp : UIItemControl
{
    public Tripeaks? tripeaks;
    public Vector3 onUpScale = new(1.1f);
    public float tweenDuration = 0.1f;

    private Vector3 onOrgScale;
    private Vector3 tweenTargetScale = Vector3.One;

    private CardGO View => Owner.Require<CardGO>();

    /// <summary>The view that answers a press on this one; none while a card is still arriving on the waste pile.</summary>
    private CardGO? Answering => (tripeaks?.deck, View.card.state) switch
    {
        ({ } deck, CARD_STATE.ON_HAND) => deck.CardTopOnHand.View,
        ({ } deck, CARD_STATE.UNDER_STACK) => deck.BaseCard?.View is { IsMoving: false } top ? top : null,
        _ => View,
    };

    public void ButtonDown()
    {
        if (Answering?.scaleUp is { } pressed)
        {
            (pressed.Placement.LocalScale, pressed.tweenTargetScale) = (pressed.onOrgScale, pressed.onUpScale);
            pressed.TweenButton();
        }
    }

    public void ButtonUp()
    {
        if (Answering is not { } released)
        {
            return;
        }

        released.scaleUp.tweenTargetScale = released.scaleUp.onOrgScale;
        released.scaleUp.TweenButton();
        if (View.card.IsUnderStack)
        {
            released.Shake();
        }
    }

    public void TweenButton() =>
        uiItem?.Placement.TweenScale(tweenTargetScale, tweenDuration).WithEase(Ease.Linear).WithId(Owner.Name);

    protected override void OnCreated() => onOrgScale = Placement.LocalScale;

    protected override void OnEnabled()
    {
        uiItem?.Down += ButtonDown;
        uiItem?.Up += ButtonUp;
        Placement.LocalScale = onOrgScale;
    }

    protected override void OnDisabled()
    {
        uiItem?.Down -= ButtonDown;
        uiItem?.Up -= ButtonUp;
    }
}
