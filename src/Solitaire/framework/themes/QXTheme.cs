namespace Solitaire.Framework;

/// <summary>Knows the themes and every themed component, and applies the theme in force to them.</summary>
public sealed class QXTheme
{
    public const string themeSettingsAssetName = "QXThemeSettings";
    public const string themeSettingsPath = SettingsAsset.Folder;
    public const string themeSettingsAssetExtension = SettingsAsset.Extension;

    public string? currentThemeName;

    /// <summary>The first is the default.</summary>
    public ThemeInfo[]? themeInfos;

    private readonly List<QXThemeBase> themeItems = [];

    public static QXTheme Instance
    {
        get
        {
            var registry = SettingsAsset.Get<QXTheme>(themeSettingsAssetName);
            registry.currentThemeName ??= registry.themeInfos?.FirstOrDefault()?.themeName;
            return registry;
        }
    }

    public string ThemeName
    {
        get => currentThemeName ?? "";
        set
        {
            if (value != ThemeName)
            {
                currentThemeName = value;
                Change(value);
            }
        }
    }

    // Over a copy: an object that the theme shows may wake components that have not registered yet.
    public void Change(string themeName) => Array.ForEach([.. themeItems], item => item.Change(themeName));

    public void Register(QXThemeBase themeItem)
    {
        if (!themeItems.Contains(themeItem))
        {
            themeItems.Add(themeItem);
        }

        if (ThemeName.Length > 0)
        {
            themeItem.Change(ThemeName);
        }
    }

    public void Unregister(QXThemeBase themeItem) => themeItems.Remove(themeItem);

    public bool ContainsTheme(string themeName) => FindTheme(themeName) is not null;

    /// <summary>The named theme's counterpart of a collection; the collection itself when there is none.</summary>
    public SpriteCollection GetCollection(string themeName, SpriteCollection currentCollection)
    {
        if (themeInfos?.FirstOrDefault(theme => theme.collections.Contains(currentCollection)) is not { } holder)
        {
            Log.Warning(themeInfos is null ? "Can't find theme item." : "Can't find pair theme collection.");
            return currentCollection;
        }

        var index = Array.IndexOf(holder.collections, currentCollection);
        return FindTheme(themeName)?.collections.ElementAtOrDefault(index) ?? currentCollection;
    }

    private ThemeInfo? FindTheme(string themeName) => themeInfos?.FirstOrDefault(theme => theme.themeName == themeName);
}
