namespace Solitaire.Framework;

/// <summary>How one component looks under one theme.</summary>
public class ThemeItem
{
    public string themeName = "";

    /// <summary>Whether the object is shown.</summary>
    public bool enabled = true;
    public Color color = Color.White;

    /// <summary>The shift from the place where the object was created.</summary>
    public Vector2 offset;
}
