namespace Solitaire;

/// <summary>How the program was started. Every host provides one.</summary>
/// <param name="DataFolder">Where the player's files live.</param>
/// <param name="IsDeveloper">Show the developer panel, the cheats and the editors.</param>
public sealed record Launch(string DataFolder, bool IsDeveloper = false)
{
    public static Launch Current => App.Current.Kit<Launch>();
}
