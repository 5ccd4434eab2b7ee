using System.Globalization;

namespace Solitaire.Framework;

/// <summary>Numbers as the game writes them, whatever the player's culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
