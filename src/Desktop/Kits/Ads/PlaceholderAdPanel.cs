namespace Desktop.Kits;

/// <summary>A full-screen placeholder on show: Escape closes it, and one with a gauge plays as a video.</summary>
internal sealed class PlaceholderAdPanel(PlaceholderAd ad) : Component
{
    public const float VideoSeconds = 5;

    private float _watched;

    public RectLayout? Gauge { get; init; }

    public required Label Note { get; init; }

    protected override void OnUpdate()
    {
        if (App.Input.WasEscapeReleased)
        {
            ad.Close();
        }
        else if (Gauge is not null && _watched < VideoSeconds && !App.IsPaused)
        {
            _watched = Math.Min(_watched + App.Clock.RealDelta, VideoSeconds);
            Gauge.AnchorMax = new Vector2(_watched / VideoSeconds, 1);
            if (_watched == VideoSeconds)
            {
                Note.Text = "Watched to the end. The reward is yours.";
                ad.Finish();
            }
        }
    }
}
