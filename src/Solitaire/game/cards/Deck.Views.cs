namespace Solitaire.Game;

// A deck whose cards have views.
public sealed partial class Deck
{
    public bool IsAnySequenceRunning => cards.Exists(static card => card.View.IsSequenceRunning());

    public bool IsAnyPickFlying => cards.Exists(static card => card.View.pickAnim.IsRunning);

    /// <summary>Gives every card a pooled view that reports its taps to the rules.</summary>
    public void InitGO(Tripeaks rules) => cards.ForEach(card =>
    {
        var view = TakeView();
        (view.deckEditor, view.scaleUp.tripeaks) = (null, rules);
        card.AssignCardGO(view, rules);
    });

    /// <summary>Gives every card a pooled view that reports its taps to the deck editor.</summary>
    public void InitGO(IDeckEditor editor) => cards.ForEach(card =>
    {
        var view = TakeView();
        view.deckEditor = editor;
        card.AssignCardGO(view, rules: null);
    });

    public void ForEachView(Action<CardGO> action) => cards.ForEach(card => action(card.View));

    internal static CardGO TakeView() =>
        QXPool.GetItem<CardGO>(CardGO.ItemName) ?? throw new InvalidOperationException("The card template is not registered.");
}
