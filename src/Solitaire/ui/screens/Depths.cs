namespace Solitaire.Ui;

/// <summary>The camera depths of all that can lie over one another. Popups count up from just above the overlays.</summary>
public static class Depths
{
    public const float Scene = -1;
    public const float Overlay = 0;
    public const float Popup = 1;
    public const float Wipe = 200;
    public const float Busy = 300;
    public const float Consent = 400;
    public const float Ads = 500;
    public const float Alerts = 600;
    public const float Fader = 700;
}
