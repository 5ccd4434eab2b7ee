/*
 * Examines the generated clips as plain sample values and then plays one through the audio mixer.
 * The first three tests read from SoundBank alone. The last one needs the headless host, whose
 * frames decide which plays count as one.
 */
using Engine.Hosting;

namespace Tests.LookTests;

public sealed class SoundBankTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EverySoundIsAudibleUnclippedAndSilentAtBothEnds()
    {
        const string Played = "button draw hint deal shuffle slide cannot popup complete win congratulations exp exp_up level_up "
            + "fireworks combo_compliment star star_word bomb 7explode combo01 combo02 combo03 combo04 combo05 combo06";

        // Both lists are sorted and must match exactly, so a new sound has to be added to Played
        // as well.
        Assert.Equal(Played.Split(' ').Order(), SoundBank.Names.Order());
        Assert.All(SoundBank.Names, name =>
        {
            var samples = SoundBank.Find(name)!.Samples.ToArray();
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.6f);
            // The first 3 and last 40 samples must be close to zero, because a jump from or to
            // silence is heard as a click.
            Assert.InRange(samples[..3].Concat(samples[^40..]).Max(Math.Abs), 0, 0.002f);
        });
    }

    [Fact]
    public void AClipIsMadeOnceAndAnUnknownNameHasNone()
    {
        Assert.Same(SoundBank.Find("deal"), SoundBank.Find("deal"));
        Assert.Null(SoundBank.Find("combo07"));
    }

    [Fact]
    public void ComboNotesRise()
    {
        var pitches = Enumerable.Range(1, 6).Select(step =>
        {
            var tone = SoundBank.Find($"combo0{step}")!.Samples[..(SoundClip.SampleRate / 5)].ToArray();
            // Counts upward zero crossings in the first fifth of a second, a measure of pitch: 440
            // Hz would give about 88. Removing duplicates before sorting makes two equal notes
            // fail too.
            return tone.Zip(tone.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        }).ToArray();

        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    [Fact]
    public void AWholeStockDealtInOneFrameSoundsLikeOneCardAndTheNextFrameAddsToIt()
    {
        var deal = SoundBank.Find("deal")!;
        var heard = new float[deal.Samples.Length];
        for (var card = 0; card < 28; card++)
        {
            _host.App.Audio.Play(deal);
        }

        _host.Step();
        _host.App.Audio.Play(deal);
        _host.App.Audio.Mix(heard);

        // The 28 plays of the first frame count once and the play after the step adds one more, so
        // samples are doubled, not multiplied by 29.
        Assert.Equal(deal.Samples.ToArray().Select(sample => 2 * sample), heard);
    }
}
