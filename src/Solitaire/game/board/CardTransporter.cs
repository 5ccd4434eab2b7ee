/*
 * Measures an arrangement in Init, after which a move only runs its callback, before the call
 * returns, and reads neither the deck nor the card it is given.
 */
using Data;

namespace Solitaire.Game;

/// <summary>The board of <see cref="GameManager"/>: it measures a deal, and answers each move without moving anything.</summary>
public sealed class CardTransporter : BoardComponent
{
    public Placement? idleTfm;
    public Placement? undoTfm;
    public bool isInit;

    /// <summary>Has no effect: the scale always follows the screen.</summary>
    public bool isScaleAdjusted;

    protected override Camera Viewer => App.Stage.MainCamera ?? throw new InvalidOperationException("There is no main camera.");

    public void Init(Deck? deck, Arrangement? arrangement, Action? onInit)
    {
        Debugger.Assert(deck is not null && arrangement is not null, "A board needs a deck and an arrangement.");
        // With a null arrangement nothing is measured, isInit keeps its value and onInit is not
        // called.
        if (arrangement is not null)
        {
            Measure(arrangement);
            // Set ahead of the callback, so that a move made from within onInit is answered too.
            isInit = true;
            onInit?.Invoke();
        }
    }

    public void ApplyProgress(Deck deck, List<SERIAL_NUMBER> progress, Action? onApplyProgress) => Answer(onApplyProgress);

    public void Pick(Deck deck, Card card, Action? onPick) => Answer(onPick);

    public void Flip(Deck deck, Card card, Action? onFlip) => Answer(onFlip);

    public void Undo(Deck deck, Card card, Action? onUndo) => Answer(onUndo);

    public void RefreshFlipState(Deck deck, Card card)
    {
    }

    /// <summary>
    /// While isInit is false the callback is dropped, not kept for later.
    /// </summary>
    private void Answer(Action? onDone)
    {
        if (isInit)
        {
            onDone?.Invoke();
        }
    }
}
