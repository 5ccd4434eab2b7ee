namespace Solitaire.Game;

// One sequence at a time holds a card's moves, turns and fades: InitSequence, then its parts, then PlaySequence.
public sealed partial class CardGO
{
    private static readonly Vector3 EdgeOn = new(0, 1, 1);

    private Sequence? sequence;

    /// <summary>The card is on a pick's flight or in a sequence.</summary>
    public bool IsMoving => pickAnim.IsRunning || IsSequenceRunning();

    private Sequence OpenSequence => sequence ?? throw new InvalidOperationException("InitSequence comes first.");

    public static Tween? FadeOut<T>(T target, float duration) =>
        (target as SpriteView)?.TweenColor(Color.White.WithAlpha(0), duration).WithEase(Ease.Linear);

    /// <summary>Completes the running sequence and opens an empty one.</summary>
    public CardGO InitSequence(Action? onComplete = null)
    {
        CompleteSequence();
        sequence = new Sequence().WithTarget(this).OnComplete(onComplete);
        return this;
    }

    public CardGO MoveToLocal(float x, float y, float z, float duration, Ease ease) =>
        MoveToLocal(new Vector3(x, y, z), duration, ease);

    public CardGO MoveToLocal(Vector3 destination, float duration, Ease ease)
    {
        OpenSequence.Insert(0, Placement.TweenLocalPosition(destination, duration).WithEase(ease)
            .OnStart(() => (TakesTaps, Owner.IsActive) = (false, true))
            .OnComplete(() => TakesTaps = true));
        return this;
    }

    /// <summary>Adds a turn, each half of which takes <paramref name="duration"/>.</summary>
    public CardGO Flip(bool isFront, float duration)
    {
        OpenSequence
            .Insert(0, Placement.TweenScale(EdgeOn, duration).WithEase(Ease.Linear).OnStart(() =>
            {
                (background.Color, TakesTaps) = (Color.White, false);
                Flip(!isFront);
            }))
            .InsertCall(duration, () => Flip(isFront))
            .Insert(duration, Placement.TweenScale(Vector3.One, duration).WithEase(Ease.Linear).OnComplete(() =>
            {
                TakesTaps = true;
                Flip(isFront);
            }));
        return this;
    }

    public CardGO FadeOut(float insertTime, float duration)
    {
        foreach (var sprite in (ReadOnlySpan<SpriteView>)[background, backface, glow])
        {
            OpenSequence.Insert(insertTime, FadeOut(sprite, duration));
        }

        return this;
    }

    /// <summary>Lets the sequence run, or with card animation off jumps to its end.</summary>
    public void PlaySequence()
    {
        if (!isHintCard && !PlayerRecord.Current.enableCardAnimation)
        {
            CompleteSequence();
        }
    }

    public void CompleteSequence() => sequence?.Complete();

    public bool IsSequenceRunning() => sequence is { IsPlaying: true };

    /// <summary>Ends the card's own motion where it was heading, and drops whatever else was moving it.</summary>
    public void ComeToRest()
    {
        CompleteSequence();
        pickAnim.Finish();
        jump.Finish();
        App.Tweens.Kill(Owner);
    }
}
