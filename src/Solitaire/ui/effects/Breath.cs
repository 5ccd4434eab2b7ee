namespace Solitaire.Ui;

/// <summary>A slow squash and stretch that goes on for thirty breaths.</summary>
public sealed class Breath : ScalePulse
{
    public Breath()
    {
        (xScale, yScale, delay) = (1.05f, 0.95f, 1);
    }

    protected override int PulseCount => 30;
}
