namespace Solitaire.Framework;

/// <summary>Shows, colours and shifts its object as the theme in force says.</summary>
public abstract class QXThemeBase : Component
{
    /// <summary>Whether the themes' offsets move the object.</summary>
    public bool useOffset;

    private Vector3 orgPos;

    /// <summary>The theme applied last.</summary>
    public string? ThemeName { get; private set; }

    public abstract ThemeItem?[]? ThemeItems { get; set; }

    public virtual Color Color
    {
        get => Color.Clear;
        set { }
    }

    public ThemeItem? GetThemeItem(string themeName) => ThemeItems?.FirstOrDefault(item => item?.themeName == themeName);

    /// <returns>False when the component has no item for the theme, or the item hides it.</returns>
    public virtual bool Change(string themeName)
    {
        ThemeName = themeName;
        if (GetThemeItem(themeName) is not { } item)
        {
            return false;
        }

        Owner.IsActive = item.enabled;
        if (!Owner.IsActive)
        {
            return false;
        }

        Color = item.color;
        if (useOffset)
        {
            Placement.LocalPosition = orgPos + item.offset.WithZ(0);
        }

        return true;
    }

    public virtual void ResetTheme()
    {
        if (ThemeName is null)
        {
            Log.Info("ThemeName is null.");
        }
        else
        {
            Change(ThemeName);
        }
    }

    /// <summary>The same items as those of a narrower kind; one of another kind becomes an empty entry.</summary>
    protected static T?[]? Narrow<T>(ThemeItem?[]? items)
        where T : ThemeItem => items is null ? null : Array.ConvertAll(items, item => item as T);

    protected override void OnCreated() => orgPos = Placement.LocalPosition;

    protected override void OnEnabled() => QXTheme.Instance.Register(this);

    protected override void OnDestroyed() => QXTheme.Instance.Unregister(this);
}
