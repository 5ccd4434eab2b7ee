namespace Solitaire.Framework;

/// <summary>Registers the framework's settings assets that are not plain data.</summary>
public static class FrameworkContent
{
    public static void Install(App app)
    {
        app.Resources.Add(QXSound.themeSettingsAssetName, () => new QXSound { audioClips = [.. SoundBank.Names] });
        app.Resources.Add(QXTheme.themeSettingsAssetName, () => new QXTheme { themeInfos = [new("Default", [])] });
    }
}
