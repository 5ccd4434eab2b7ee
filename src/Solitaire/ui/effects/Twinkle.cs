namespace Solitaire.Ui;

/// <summary>Pulses the colour of a canvas image, a sprite or both, and shows its object only while it does.</summary>
public sealed class Twinkle : Component
{
    public Image? image;
    public SpriteView? sprite;

    /// <summary>The seconds of one pass, there and back.</summary>
    public float dur;
    public Color defaultColor;
    public Color targetColor;
    public Ease onease;
    public Ease outease;

    private Sequence? seq;

    public bool IsRunning => seq is { IsPlaying: true };

    /// <summary>Pulses <paramref name="num"/> times, or for ever at -1, and calls back at the end of each pass.</summary>
    public void Do(int num, Action? callback = null)
    {
        EndPulse();
        Owner.IsActive = true;
        ShowDefaultColor();
        seq = new Sequence().WithTarget(this).WithLoops(num);
        foreach (var graphic in (ReadOnlySpan<Graphic?>)[image, sprite])
        {
            seq.Insert(0, graphic?.TweenColor(targetColor, dur / 2).WithEase(onease));
            seq.Insert(dur / 2, graphic?.TweenColor(defaultColor, dur / 2).WithEase(outease));
        }

        seq.InsertCall(dur, () =>
        {
            ShowDefaultColor();
            callback?.Invoke();
        });
    }

    public void Stop()
    {
        EndPulse();
        Owner.IsActive = false;
    }

    private void EndPulse()
    {
        // An endless pulse cannot be completed, only killed.
        seq?.Complete(withCalls: false);
        seq?.Kill();
        seq = null;
    }

    private void ShowDefaultColor()
    {
        image?.Color = defaultColor;
        sprite?.Color = defaultColor;
    }
}
