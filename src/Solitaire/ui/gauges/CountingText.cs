using System.Collections;
using System.Globalization;

namespace Solitaire.Ui;

/// <summary>A text that counts up from the number it shows to a new one. It never counts down.</summary>
public abstract class CountingText(int stepsPerSecond, string stepFormat) : Component
{
    public required TextGraphic scoreText;

    /// <summary>Stretches both the number of steps and the wait between them; at 1 a count takes a second.</summary>
    public float dur;

    /// <summary>Shows a number, in place of any count that is under way. A hidden counter does not count.</summary>
    public void Set(int score, bool isAnim)
    {
        StopAllRoutines();
        if (!isAnim)
        {
            scoreText.From(score);
        }
        else if (Owner.IsActiveInHierarchy)
        {
            StartRoutine(CoChangeTo(score));
        }
    }

    public IEnumerator CoChangeTo(int score)
    {
        const NumberStyles Grouped = NumberStyles.Integer | NumberStyles.AllowThousands;
        var isNumber = int.TryParse(scoreText.Text, Grouped, CultureInfo.InvariantCulture, out var prev);
        Debugger.Assert(isNumber, $"{this} cannot count on from '{scoreText.Text}'.");

        var diff = dur > 0 ? Math.Max((int)((score - prev) / stepsPerSecond / dur), 1) : int.MaxValue;
        var wait = Wait.Seconds(dur / stepsPerSecond);
        while (prev < score)
        {
            prev += Math.Min(diff, score - prev);
            scoreText.Text = prev.ToString(stepFormat, CultureInfo.InvariantCulture);
            yield return wait;
        }
    }
}
