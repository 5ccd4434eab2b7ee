using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// While nothing but the looks of some graphics change, as when a hint pulses, keeps for each area drawn again the
/// pixels of all that lies below the lowest graphic that changes there, so that the next picture copies them rather
/// than drawing every card of a pile again. They hold only from one picture to the next that draws the same area.
/// </summary>
internal sealed class Underlays : IDisposable
{
    private readonly List<Underlay> _kept = [];
    private readonly List<Underlay> _used = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    /// <returns>The kept pixels of an area and the place in the drawing order that they reach, if they still hold.</returns>
    /// <param name="lowestChange">The place of the lowest graphic that changes in the area.</param>
    public Underlay? Take(SKRectI area, int lowestChange)
    {
        for (var i = 0; i < _kept.Count; i++)
        {
            if (_kept[i] is var kept && kept.Area == area && kept.Reach <= lowestChange)
            {
                _kept.RemoveAt(i);
                _used.Add(kept);
                return kept;
            }
        }

        return null;
    }

    public void Keep(Underlay underlay) => _used.Add(underlay);

    public void Draw(SKCanvas canvas, Underlay underlay) =>
        canvas.DrawImage(underlay.Pixels, underlay.Area.Left, underlay.Area.Top, default(SKSamplingOptions), _copy);

    /// <summary>Drops what this picture did not use, which the next can no longer trust.</summary>
    public void EndPicture()
    {
        Forget(_kept);
        _kept.AddRange(_used);
        _used.Clear();
    }

    /// <summary>Drops everything: the picture changed in more than looks, or was drawn another way.</summary>
    public void Clear()
    {
        Forget(_kept);
        Forget(_used);
    }

    public void Dispose()
    {
        Clear();
        _copy.Dispose();
    }

    private static void Forget(List<Underlay> underlays)
    {
        foreach (var underlay in underlays)
        {
            underlay.Pixels.Dispose();
        }

        underlays.Clear();
    }
}

/// <summary>The pixels of an area with everything drawn that comes before <paramref name="Reach"/> in the drawing order.</summary>
internal sealed record Underlay(SKRectI Area, int Reach, SKImage Pixels);
