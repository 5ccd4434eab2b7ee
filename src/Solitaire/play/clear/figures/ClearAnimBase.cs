using System.Collections;
using QXCommon;

namespace Solitaire.Play;

/// <summary>A figure that the 52 cards form and then leave, with the moves that the figures share.</summary>
public abstract partial class ClearAnimBase
{
    protected const float SlideSeconds = 0.2f;
    protected const float EaseParameter = 1.7f;
    protected const float HomingStep = 15;
    protected const float BreakUpSeconds = 0.5f;
    protected const float InFront = -60;
    private const float LapSeconds = 4;
    private const float FlightSeconds = 0.8f;
    private const float FlightLength = 50;

    /// <summary>Holds the figure, and in time its cards. Null before the first run.</summary>
    protected SceneObject? croot;

    /// <summary>The cards gather, and move in the figure.</summary>
    public abstract IEnumerator Begin(Tripeaks tripeaks);

    /// <summary>The figure breaks up.</summary>
    public virtual IEnumerator End(Tripeaks tripeaks)
    {
        tripeaks.StartRoutine(FlyCard([.. ViewsOf(tripeaks).Select(view => view.Owner)]));
        yield return Wait.Seconds(BreakUpSeconds);
        croot?.IsActive = false;
    }

    public static IEnumerator FlyCard(List<SceneObject> cards)
    {
        cards.ForEach(FlyRandomDirection);
        yield return Wait.Seconds(cards.Count * FlightSeconds);
    }

    public static void FlyRandomDirection(SceneObject card)
    {
        var random = card.App.Random;
        var (height, (sin, cos)) = (random.Between(-1, 1), MathF.SinCos(random.Between(0, MathF.Tau)));
        var direction = (new Vector2(cos, sin) * MathF.Sqrt(1 - (height * height))).WithZ(height);
        card.App.Tweens.Kill(card);
        card.SlideLocal(direction, FlightSeconds, Ease.OutQuad, EaseParameter);

        // A card that flew straight at the viewer would never leave the screen.
        static float Widened(float part) => MathF.Abs(part) < 0.1f ? part * 20 : part;
        var far = new Vector3(Widened(direction.X), Widened(direction.Y), Widened(direction.Z)) * FlightLength;
        card.Placement.TweenLocalPosition(far, FlightSeconds).OnComplete(() => card.Turned(0).Hidden());
    }

    protected static IReadOnlyList<CardGO> ViewsOf(Tripeaks tripeaks) =>
        tripeaks.deck?.cards.ConvertAll(card => card.View) ?? [];

    /// <summary>Hands the cards, face up, to <paramref name="join"/> in turn, and then lets the figure stand.</summary>
    protected static IEnumerator Gather(IEnumerable<CardGO> views, float interval, Action<SceneObject, int> join)
    {
        var pause = Wait.Seconds(interval);
        foreach (var (index, view) in views.Index())
        {
            view.Flip(true);
            join(view.Owner, index);
            yield return pause;
        }

        yield return Wait.Seconds(1);
    }

    /// <summary>Slides a card to a point, from where it goes round and round the corners.</summary>
    protected static void Orbit(SceneObject card, Vector3 start, Vector3[] corners)
    {
        card.SlideLocalAbs(start, SlideSeconds, Ease.OutQuad, EaseParameter);
        RepeatAfterSlide(card.Placement.TweenLocalPath([start, .. corners, start], LapSeconds));
    }

    protected static void RepeatAfterSlide(ValueTween move) =>
        move.WithEase(Ease.Linear).WithLoops(Tween.Endless).WithId("StarMove").WithDelay(SlideSeconds);

    protected SceneObject ShowRoot(Tripeaks tripeaks, float y, float z)
    {
        croot = tripeaks.Owner.GetOrCreateSceneObjectWithName("clearAnimRoot").At(0, y).Z(z);
        croot.IsActive = true;
        return croot;
    }
}
