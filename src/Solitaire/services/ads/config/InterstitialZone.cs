namespace Qarix.Promotion;

/// <summary>A place where an interstitial may appear: the entering or leaving of a screen, or "resume".</summary>
public sealed class InterstitialZone
{
    public string Name = "";
    public WHEN When;

    /// <summary>More than this many seconds must have passed since the last full-screen ad.</summary>
    public int Interval;

    /// <summary>On entering the screen or on leaving it.</summary>
    public enum WHEN
    {
        NONE,
        IN,
        OUT,
    }

    public bool IsStatusMatch(string condition, WHEN when) => Name == condition && When == when;

    public override string ToString() => $"Zone ({Name}) When ({When}) Interval ({Interval})";
}
