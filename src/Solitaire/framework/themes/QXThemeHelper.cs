/*
 * Forwards to the shared QXTheme, where setting a different ThemeName also applies it to the
 * registered components.
 */
namespace Solitaire.Framework;

/// <summary>The static face of <see cref="QXTheme"/>.</summary>
public static class QXThemeHelper
{
    public static string ThemeName
    {
        get => QXTheme.Instance.ThemeName;
        set => QXTheme.Instance.ThemeName = value;
    }

    public static bool ContainsTheme(string themeName) => QXTheme.Instance.ContainsTheme(themeName);
}
