/*
 * Fades a message banner in and out, and writes two texts for developers: the level and streak
 * guide, and the A/B data set. ShowMessage sizes the banner and starts CoShowMessage, which runs
 * CoFade twice with a hold between. The routine in coMessage is the one owner of a running fade,
 * so a new message has to stop it before it starts its own. Label and image colours are written by
 * the fades and by HideMessage alike.
 */
using System.Collections;
using Data;

namespace Solitaire.Play;

// The message banner, and the texts for developers.
public sealed partial class PlaySubUIController
{
    private const float FadePerFrame = 0.03f;
    private const float LowerCaseWidth = 15;
    private const float OtherCharacterWidth = 22.5f;

    internal const float BannerHeight = 80;

    private static readonly Vector2 EmptyBanner = new(280, BannerHeight);

    public required Label messageText;
    public required Image messageImage;
    public required Label guideText;
    public required Label ABTest;

    public Color transparent = Color.FromBytes(225, 225, 225, 0);

    private Routine? coMessage;

    /// <summary>Fades a text in, holds it and fades it out, in place of any other.</summary>
    public void ShowMessage(string content, float second)
    {
        // Two routines alive at once would both write the colours in every frame.
        coMessage?.Stop();
        messageText.Text = content;
        // The width is estimated, not measured: "Hi" gives 280 + 22.5 + 15 = 317.5. Digits, spaces
        // and punctuation count as wide characters.
        var textWidth = content.Sum(character => char.IsLower(character) ? LowerCaseWidth : OtherCharacterWidth);
        messageImage.Owner.Size(EmptyBanner.X + textWidth, EmptyBanner.Y);
        coMessage = StartRoutine(CoShowMessage(second));
    }

    /// <summary>A message that is still fading or being held comes back.</summary>
    public void HideMessage() => messageText.Color = messageImage.Color = transparent;

    public void ShowGuideText(Level level)
    {
        var record = PlayerRecord.Current;
        // Puts a zero in the record's own dictionary, so that the lookup below finds the key
        // before any streak was stored.
        record.currentWinningStreaks.TryAdd(Extensions.OverallStreakKey, 0);
        var streak = record.currentWinningStreaks[Extensions.OverallStreakKey];
        var plays = Root.Data.packs.Sum(pack => pack.record.playCount);
        // With no plays the rate is 1, which avoids dividing by zero. The cast keeps the fraction:
        // 3 wins in 4 plays give 0.75.
        var winRate = plays == 0 ? 1 : (float)record.winRecordList.Count / plays;
        // The clear rate is cut to whole tenths before it is subtracted: 0.37 becomes 3, so
        // "winning" reads 7.
        guideText.Text = FormattableString.Invariant($"""
            pack: {level.GetPack()?.name}, level: {level.key}
            playCount: {plays}, winStreak: {streak}, winRate: {winRate}
            winning: {10 - (int)(level.clearRate * 10)}, Tier: {Root.Data.Tier}
            """);
        guideText.Owner.IsActive = true;
    }

    public void RefreshABTest() => ABTest.Text = "ABTest: " + App.Preferences.GetString(Services.ABTest.DataSetKey);

    private IEnumerator CoShowMessage(float second)
    {
        // The image starts from its present colour, so a banner that was cut short does not blink,
        // while the new words start from nothing.
        yield return CoFade((text_color.WithAlpha(0), messageImage.Color), (text_color, Color.White));
        yield return Wait.Seconds(second);
        yield return CoFade((text_color, Color.White), (transparent, transparent));
    }

    private IEnumerator CoFade((Color Text, Color Image) from, (Color Text, Color Image) to)
    {
        for (var fraction = 0f; fraction < 1;)
        {
            // Stepping before blending lets the last frame blend at about 1.02 rather than stop
            // short of the target. A fade takes 34 frames, so its length follows the frame rate.
            fraction += FadePerFrame;
            messageText.Color = Color.Lerp(from.Text, to.Text, fraction);
            messageImage.Color = Color.Lerp(from.Image, to.Image, fraction);
            yield return null;
        }
    }
}
