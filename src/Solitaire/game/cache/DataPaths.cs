namespace Solitaire.Game;

/// <summary>Where the level database and its text sources lie in the resource folder.</summary>
public static class DataPaths
{
    /// <summary>The data set that the game ships and starts with.</summary>
    public const string MasterDataSet = "MASTER";

    public const string BinaryFolder = "Data/Resources";

    private const string ReservedCharacters = "/\\:*?\"<>|";

    public static string ProjectFolder => App.Current.Resources.Folder;

    public static string BinaryFile(string resourceName) => Path.Combine(ProjectFolder, resourceName + ".bytes");

    /// <summary>The folder of a data set's sources; without a data set, the folder above them all.</summary>
    public static string TextFolder(string? dataSet)
    {
        CheckDataSet(dataSet);
        return Path.Combine(ProjectFolder, "Data", "text", dataSet ?? "");
    }

    public static string TextFile(string? dataSet, string name) => Path.Combine(TextFolder(dataSet), Plain(name) + ".txt");

    /// <summary>The name can only mean one file of the folder it is used in, on any system.</summary>
    public static bool IsPlain(string? name) =>
        !string.IsNullOrWhiteSpace(name) && !name.EndsWith('.') && !name.EndsWith(' ')
        && !name.Any(letter => char.IsControl(letter) || ReservedCharacters.Contains(letter));

    /// <exception cref="InvalidDataException">The name is no plain file name.</exception>
    public static string Plain(string? name) =>
        IsPlain(name) ? name! : throw new InvalidDataException($"'{name}' is no plain file name.");

    internal static void CheckDataSet(string? dataSet)
    {
        if (!string.IsNullOrEmpty(dataSet))
        {
            Plain(dataSet);
        }
    }
}
