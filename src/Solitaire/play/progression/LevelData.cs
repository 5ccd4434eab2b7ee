namespace Solitaire.Play;

/// <summary>The settings asset of the experience curve and the titles.</summary>
public sealed class LevelData
{
    public const string AssetName = "LevelData";

    /// <summary>The experience needed to leave the first level.</summary>
    public int initialValue;

    /// <summary>How much the need grows with each level.</summary>
    public int weight;

    /// <summary>The titles, lowest first.</summary>
    public List<string> titles = [];
}
