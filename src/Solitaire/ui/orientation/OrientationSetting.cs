namespace Solitaire.Ui;

/// <summary>Turns the screen as the player's setting says.</summary>
public static class OrientationSetting
{
    /// <param name="asHeld">Landscape is the left one while the device is held that way; otherwise always the right one.</param>
    public static void ApplyToScreen(this ORIENTATION_TYPE type, bool asHeld = false)
    {
        var screen = App.Current.Screen;
        screen.Mode = type switch
        {
            ORIENTATION_TYPE.AUTO => ScreenOrientation.AutoRotation,
            ORIENTATION_TYPE.PORTRAIT => ScreenOrientation.Portrait,
            ORIENTATION_TYPE.LANDSCAPE when asHeld && screen.Device == DeviceOrientation.LandscapeLeft =>
                ScreenOrientation.LandscapeLeft,
            ORIENTATION_TYPE.LANDSCAPE => ScreenOrientation.LandscapeRight,
            _ => screen.Mode,
        };
    }
}
