namespace Solitaire.Play;

/// <summary>One background of the theme catalogue.</summary>
public sealed class BGThemeItem
{
    /// <summary>Its place in the catalogue.</summary>
    public int index;

    public Sprite? bgSampleSprite;

    /// <summary>The picture's tint.</summary>
    public Color bgSambleColor = Color.White;

    /// <summary>The picture is tiled rather than stretched.</summary>
    public bool isPattern;

    /// <summary>What the picker calls it.</summary>
    public string name = "";
}
