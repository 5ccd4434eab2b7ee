/*
 * Fades, tints and blinks an object's graphic with tweens, and switches the object or just its
 * graphic on and off. The single fades finish earlier tweens, find the graphic with CarrierOf and
 * pass it to the ChangeColor overload that takes a carrier, whose start hook calls Activate; a
 * fade-out ends in Deactivate. The recursive fades run a single fade on each object of the subtree
 * and join them into one sequence.
 */
namespace QXCommon;

// The fades return null, and change nothing, on an object that shows nothing.
public static partial class SceneObjectExt2
{
    public static Tween? FadeIn(this SceneObject go, float duration, float targetAlpha = 1, Action? onComplete = null)
    {
        if (CarrierOf(go) is not { } carrier)
        {
            return null;
        }

        // A fade-out that is still running would hide the object in the middle of this fade.
        go.App.Tweens.Complete(carrier);
        // The fade starts from clear whatever the alpha was; the target keeps only the red, green
        // and blue of the present colour.
        carrier.Alpha = 0;
        return go.ChangeColor(carrier, carrier.Color.WithAlpha(targetAlpha), duration, onComplete);
    }

    /// <param name="deActivate">At the end the whole object is switched off, not just its graphic.</param>
    public static Tween? FadeOut(this SceneObject go, float duration, bool deActivate, Action? onComplete = null)
    {
        go.App.Tweens.Complete(go);
        return CarrierOf(go) is { } carrier
            ? go.ChangeColor(carrier, carrier.Color.WithAlpha(0), duration, () => go.Deactivate(deActivate, onComplete))
            : null;
    }

    public static Tween FadeInRecursively(
        this SceneObject go, float duration, float targetAlpha = 1, Action? onComplete = null) =>
        FadeAll(go, item => item.FadeIn(duration, targetAlpha)).OnStart(go.Activate).OnComplete(onComplete);

    /// <summary>
    /// With deActivate, each object that has a graphic is switched off by its own fade; one without
    /// a graphic, even go itself, stays active.
    /// </summary>
    public static Tween FadeOutRecursively(this SceneObject go, float duration, bool deActivate, Action? onComplete = null) =>
        FadeAll(go, item => item.FadeOut(duration, deActivate)).OnComplete(onComplete);

    public static Tween? ChangeColor(this SceneObject go, float duration, Color targetColor, Action? onComplete = null)
    {
        go.App.Tweens.Complete(go);
        return CarrierOf(go) is { } carrier ? go.ChangeColor(carrier, targetColor, duration, onComplete) : null;
    }

    /// <summary>
    /// Completes no earlier tween, so its callers do that first. The start hook switches a hidden
    /// object on, even for a fade towards alpha 0.
    /// </summary>
    public static Tween ChangeColor(
        this SceneObject go, Graphic carrier, Color targetColor, float duration, Action? onComplete) =>
        carrier.TweenColor(targetColor, duration).OnStart(go.Activate).OnComplete(onComplete);

    /// <param name="freq">The seconds that one swing takes.</param>
    public static Tween? Blink(this SceneObject go, float freq) => go.Blink2(Tween.Endless, 2 * freq, 1);

    /// <summary>Shows and fades <paramref name="count"/> times, each time taking <paramref name="period"/> seconds.</summary>
    public static Tween? Blink2(this SceneObject go, int count, float period, float alphaMax)
    {
        go.App.Tweens.Kill(go);
        var carrier = go.FindColoredObject();
        carrier?.Alpha = 0;
        // Each loop goes one way, up or down: a count of 3 and a period of 1 give 6 loops of 0.5
        // seconds, which end at alpha 0.
        return carrier?.TweenAlpha(alphaMax, period / 2).WithLoops(2 * count, LoopKind.Yoyo);
    }

    public static void StopBlink(this SceneObject go)
    {
        go.App.Tweens.Kill(go);
        // A killed blink can stop anywhere in its swing, so the whole colour is set; a tint from
        // before the blink is not brought back.
        go.FindColoredObject()?.Color = Color.White;
    }

    public static Graphic? FindColoredObject(this SceneObject go)
    {
        var carrier = CarrierOf(go);
        if (carrier is null)
        {
            Log.Error($"FindColoredObject Fail : {go.Name}");
        }

        return carrier;
    }

    public static void Activate(this SceneObject? go)
    {
        if (go.Exists())
        {
            // Undoes both forms of Deactivate, which switches off either the graphic or the
            // object.
            CarrierOf(go)?.IsEnabled = true;
            go.IsActive = true;
        }
    }

    /// <param name="autoDestruct">Switches the whole object off, not just its graphic.</param>
    public static void Deactivate(this SceneObject? go, bool autoDestruct, Action? onComplete = null)
    {
        if (!go.Exists())
        {
            // On this path onComplete is not called.
            return;
        }

        if (autoDestruct)
        {
            go.IsActive = false;
        }
        else if (CarrierOf(go) is { } carrier)
        {
            carrier.IsEnabled = false;
        }
        else
        {
            Log.Warning($"{go.Name} has nothing to switch off.");
        }

        // Runs even when there was nothing to switch off.
        onComplete?.Invoke();
    }

    /// <summary>
    /// The first match wins, so an object with both a sprite and a text has only its sprite
    /// coloured.
    /// </summary>
    private static Graphic? CarrierOf(SceneObject go) => go.Get<SpriteView>() ?? go.Get<TextGraphic>() ?? go.Get<Graphic>();

    private static Sequence FadeAll(SceneObject go, Func<SceneObject, Tween?> fade)
    {
        // The sequence below has go as its target, so this ends an earlier recursive fade before
        // the new fades set their starting colours.
        go.App.Tweens.Complete(go);
        var fades = go.Subtree(includeInactive: true).Select(fade).ToArray();
        return fades.Aggregate(new Sequence(), (all, next) => all.Join(next)).WithId(go.Name).WithTarget(go);
    }
}
