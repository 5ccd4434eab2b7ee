namespace Engine.Tweening;

/// <summary>Turns the fraction of time that has passed into the fraction of the way covered.</summary>
public static class Easing
{
    /// <summary>The customary overshoot of the back curves: a tenth of the way.</summary>
    public const float DefaultAmplitude = 1.70158f;

    private const float DefaultPeriod = 0.3f;

    /// <param name="amplitude">The overshoot of a back curve, or the swing of an elastic one (at least 1).</param>
    /// <param name="period">One swing of an elastic curve as a fraction of the whole; 0 for the usual.</param>
    public static float Evaluate(Ease ease, float t, float amplitude = DefaultAmplitude, float period = 0)
    {
        t = Math.Clamp(t, 0, 1);
        if (ease == Ease.Linear)
        {
            return t;
        }

        var form = (ease - Ease.InSine) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t, amplitude, period),
            1 => 1 - In(curve, 1 - t, amplitude, period),
            _ when t < 0.5f => In(curve, 2 * t, amplitude, period) / 2,
            _ => 1 - (In(curve, 2 - (2 * t), amplitude, period) / 2),
        };
    }

    private static float In(Ease curve, float t, float amplitude, float period) => t is 0 or 1 ? t : curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => Elastic(t - 1, MathF.Max(amplitude, 1), period > 0 ? period : DefaultPeriod),
        Ease.InBack => t * t * (((amplitude + 1) * t) - amplitude),
        _ => 1 - Bounce(1 - t),
    };

    private static float Elastic(float t, float amplitude, float period) =>
        -amplitude * MathF.Pow(2, 10 * t) * MathF.Sin((t * MathF.Tau / period) - MathF.Asin(1 / amplitude));

    // A fall and three rebounds, each a parabola a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return ((x - peak) * (x - peak)) + height;
    }
}
