/*
 * Builds a dictionary from aspect ratio to match on creation, then compares the screen's ratio
 * with the last one every frame and sets the scaler's match when they differ.
 */
namespace Solitaire.Ui;

/// <summary>Picks its canvas scaler's match from a table whenever the screen's aspect ratio changes.</summary>
public sealed class CanvasScalerMatcher : Component
{
    /// <summary>When set, its table counts instead of this one's.</summary>
    public CanvasScalerMatcher? referenceMatcher;

    /// <summary>For ratios that the table lacks.</summary>
    public float defaultMatch;
    public MatchOverride?[] matchs = [];

    /// <summary>
    /// Keys are exact floats: 1920 by 1080 finds an entry of 16:9, but 1366 by 768 misses it and
    /// gets the default.
    /// </summary>
    private readonly Dictionary<float, float> matchDict = [];
    private float currentRatio;

    private CanvasScaler canvasScaler => Owner.Require<CanvasScaler>();

    /// <summary>
    /// A screen without height repeats the last ratio, so no change is seen and nothing is divided
    /// by zero.
    /// </summary>
    private float ScreenRatio => App.Screen.Height > 0 ? App.Screen.Size.X / App.Screen.Size.Y : currentRatio;

    public void UpdateMatch(float ratio) =>
        (canvasScaler.Match, currentRatio) = (matchDict.GetValueOrDefault(ratio, defaultMatch), ratio);

    protected override void OnCreated()
    {
        // With the ratio recorded here, OnUpdate leaves the scaler's match alone until the ratio
        // changes.
        currentRatio = ScreenRatio;
        foreach (var (index, entry) in (referenceMatcher ?? this).matchs.Index())
        {
            if (entry is null)
            {
                Log.Error($"CanvasScalerMatcher : Match item[{index}] is null");
            }
            else if (entry.HeightRatio != 0 && !matchDict.TryAdd((float)entry.WidthRatio / entry.HeightRatio, entry.Match))
            {
                // The first entry wins; 16:9 and 32:18 share a key.
                Log.Error($"CanvasScalerMatcher : Match item[{entry.WidthRatio}:{entry.HeightRatio}] is duplicated.");
            }
        }
    }

    protected override void OnUpdate()
    {
        if (!Maths.IsNear(ScreenRatio, currentRatio))
        {
            UpdateMatch(ScreenRatio);
        }
    }
}
