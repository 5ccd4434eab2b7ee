using System.Collections;

namespace Solitaire.Game;

// The hint that comes by itself to an idle player.
public sealed partial class Tripeaks
{
    private const int IdleSecondsToHint = 15;

    /// <summary>The player has acted since the idle counter last looked.</summary>
    public bool clickSomething;

    /// <summary>Makes one playable card, or the stock, twinkle, and says what can be played.</summary>
    public void ShowAutoHint()
    {
        if (deck is not { IsTableCleared: false } || Scene.IsPopupOpen())
        {
            return;
        }

        StopTwinkles();
        clickSomething = true;
        if (SuggestCard(deck) is { } card)
        {
            card.View.StartTwinkle();
            ShowGuide(deck);
        }
    }

    /// <summary>Stops the idle count, and starts it anew when <paramref name="isActive"/>.</summary>
    public void ActivateAutoHint(bool isActive)
    {
        StopTwinkles();
        StopRoutine(nameof(CoAutoHint));
        if (isActive)
        {
            StartRoutine(CoAutoHint());
        }
    }

    private IEnumerator CoAutoHint()
    {
        var tick = Wait.Seconds(1);
        var seconds = 0;
        while (true)
        {
            yield return tick;
            seconds++;
            if (clickSomething)
            {
                (clickSomething, seconds) = (false, 0);
            }
            else if (deck is null)
            {
                yield break;
            }
            else if (seconds >= IdleSecondsToHint)
            {
                ShowAutoHint();
                seconds = 0;
            }
        }
    }

    private void RestartAutoHint() => ActivateAutoHint(PlayerRecord.Current.enableAutoHint);

    private void StopTwinkles() => deck?.ForEachView(view => view.StopTwinkle());
}
