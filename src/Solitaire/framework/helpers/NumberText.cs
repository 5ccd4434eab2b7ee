using System.Globalization;

namespace Solitaire.Framework;

/// <summary>Numbers as the game writes them, whatever the player's culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds, as in "02:05".</summary>
    public static string ToClockText(this int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");
}
