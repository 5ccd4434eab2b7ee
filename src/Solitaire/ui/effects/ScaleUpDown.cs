namespace Solitaire.Ui;

/// <summary>A few swells that draw the eye to an object.</summary>
public sealed class ScaleUpDown : ScalePulse
{
    public int loopCount = 2;

    public ScaleUpDown()
    {
        (xScale, yScale, delay) = (1.1f, 1.1f, 0.5f);
    }

    protected override int PulseCount => loopCount;
}
