namespace Solitaire.Look;

internal sealed partial class Synth
{
    /// <summary>Time constants after which a dying tone is too faint to be worth computing.</summary>
    private const float AudibleDecays = 8;

    /// <summary>A small struck bell; its upper partials die first.</summary>
    public Synth Bell(float at, int note, float decay, float gain = 1)
    {
        var pitch = Hertz(note);
        Partial(at, pitch, decay, gain);
        Partial(at, pitch * 1.003f, decay * 1.1f, gain * 0.2f);
        Partial(at, pitch * 2, decay * 0.55f, gain * 0.3f);
        Partial(at, pitch * 3.01f, decay * 0.3f, gain * 0.1f);
        Partial(at, pitch * 4.2f, decay * 0.12f, gain * 0.07f);
        return this;
    }

    /// <summary>Bells one after another, or together when <paramref name="step"/> is 0.</summary>
    public Synth Bells(float at, float step, ReadOnlySpan<int> notes, float decay, float gain = 1)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Bell(at + i * step, notes[i], decay, gain);
        }

        return this;
    }

    /// <summary>A chord of mellow horns, brightest where they are loudest.</summary>
    public Synth Horns(float at, float length, ReadOnlySpan<int> notes, float gain = 1)
    {
        const float Attack = 0.03f;
        const float Release = 0.07f;
        var span = Span(at, length + Release * AudibleDecays);
        foreach (var note in notes)
        {
            var turn = Math.Tau * Hertz(note) / Rate;
            for (var i = 0; i < span.Length; i++)
            {
                var time = i / Rate;
                var swell = Math.Min(1, time / Attack) * MathF.Exp(-time * 0.9f - Math.Max(0, time - length) / Release);

                // The closed form of a sum of harmonics, each weaker than the last by the same ratio.
                var ratio = 0.25f + 0.3f * swell;
                var (sine, cosine) = Math.SinCos(turn * i);
                span[i] += (float)(gain * swell * sine / (1 - 2 * ratio * cosine + ratio * ratio)) / notes.Length;
            }
        }

        return this;
    }

    /// <summary>A knock, drum or bubble: a dying tone that slides from one pitch to another.</summary>
    public Synth Knock(float at, float fromHertz, float toHertz, float decay, float gain = 1)
    {
        var span = Span(at, decay * AudibleDecays);
        var phase = 0.0;
        for (var i = 0; i < span.Length; i++)
        {
            var left = MathF.Exp(-i / (decay * Rate));
            phase += Math.Tau * float.Lerp(toHertz, fromHertz, left) / Rate;
            span[i] += gain * Onset(i) * left * (float)Math.Sin(phase);
        }

        return this;
    }

    /// <summary>Paper or air: noise in a gliding band, loudest at the share <paramref name="crest"/> of its length.</summary>
    public Synth Swish(float at, float length, float fromHertz, float toHertz, float crest, float gain = 1)
    {
        const float Damping = 1.1f;
        const float Softening = 0.5f;
        var span = Span(at, length);
        var seed = Count(at) * 31 + (int)fromHertz * 977;
        float low = 0, band = 0, soft = 0;
        for (var i = 0; i < span.Length; i++)
        {
            var progress = i / (length * Rate);
            var tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, progress) / Rate;
            low += tuning * band;
            band += tuning * (Noise.At(seed + i) - low - Damping * band);
            soft += (band - soft) * Softening;
            var level = progress < crest ? progress / crest : (1 - progress) / (1 - crest);
            span[i] += gain * level * level * soft / MathF.Sqrt(tuning);
        }

        return this;
    }

    /// <summary>Tiny snaps at slightly uneven intervals, each weaker than the last by <paramref name="fade"/>.</summary>
    public Synth Crackle(float at, float length, int count, float hertz, float gain, float fade = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var pitch = hertz * (1 + 0.25f * Noise.At(i + count));
            var strength = gain * MathF.Pow(fade, i) * (0.8f + 0.2f * Noise.At(-i));
            Swish(at + length * (i + 0.3f * Noise.At(i)) / count, 0.022f, pitch, pitch * 0.7f, crest: 0.08f, strength);
        }

        return this;
    }

    private static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A rise over two milliseconds, which takes the click out of a struck tone.</summary>
    private static float Onset(int sample) => Math.Min(1, sample / (0.002f * Rate));

    private void Partial(float at, float hertz, float decay, float gain)
    {
        var span = Span(at, decay * AudibleDecays);
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz / Rate);
        Complex wave = gain;
        for (var i = 0; i < span.Length; i++)
        {
            span[i] += Onset(i) * (float)wave.Imaginary;
            wave *= turn;
        }
    }

    private Span<float> Span(float at, float length)
    {
        var rest = _samples.AsSpan(Count(at));
        return rest[..Math.Min(rest.Length, Count(length))];
    }
}
