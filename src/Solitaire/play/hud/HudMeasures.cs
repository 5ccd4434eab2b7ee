namespace Solitaire.Play;

/// <summary>Where the in-play display's parts lie in one orientation, from the middle of the screen.</summary>
/// <param name="Tools">The small buttons: settings, rules, statistics and themes.</param>
/// <param name="Actions">The captioned buttons: game, daily, hint and undo.</param>
/// <param name="Figures">Score, moves and time, from the middle of the score board.</param>
internal sealed record HudMeasures(
    Vector2[] Tools,
    Vector2[] Actions,
    Rect ScoreBoard,
    Vector2[] Figures,
    Rect Mode,
    Vector2 Message,
    Rect TapToStart,
    Vector2 DeveloperTools)
{
    /// <summary>The height of the message's banner as it shows.</summary>
    public const float MessageHeight = PlaySubUIController.BannerHeight * HudTemplate.MessageScale;

    public float MessageTop => Message.Y + (MessageHeight / 2);

    public static readonly HudMeasures Portrait = new(
        Tools: [new(-302, 582), new(-218, 582), new(218, 582), new(302, 582)],
        Actions: [new(-258, -550), new(-86, -550), new(86, -550), new(258, -550)],
        ScoreBoard: Rect.Around(new(0, 472), new(672, 108)),
        Figures: [new(0, 0), new(-224, 0), new(224, 0)],
        Mode: Rect.Around(new(0, 582), new(340, 40)),
        Message: new(0, -408),
        TapToStart: Rect.Around(new(0, 10), new(720, 800)),
        DeveloperTools: new(0, -466));

    public static readonly HudMeasures Landscape = new(
        Tools: [new(-590, 302), new(-590, 218), new(-590, 134), new(-590, 50)],
        Actions: [new(-562, -286), new(-430, -286), new(430, -286), new(562, -286)],
        ScoreBoard: Rect.Around(new(536, 148), new(176, 300)),
        Figures: [new(0, 92), new(0, 0), new(0, -92)],
        Mode: Rect.Around(new(536, 324), new(184, 40)),
        Message: new(-53, -160),
        TapToStart: Rect.Around(new(0, 60), new(860, 560)),
        DeveloperTools: new(416, -204));
}
