/*
 * Assembles the play scene in the order its references demand. The board comes first, then the
 * rules that use its arranger, then the scene handler that uses both, and last the tutorial, the
 * helper and the displays, which need the finished handler. One LevelCalculator serves both the
 * handler and the experience effect.
 */
namespace Solitaire.Play;

/// <summary>Builds the play scene: the board with its rules, and the display for each orientation.</summary>
internal static class PlaySceneTemplate
{
    public static void Build(SceneObject root)
    {
        var cam = root.AsScreen();
        cam.IsMain = true;
        var arranger = BoardTemplate.Build(root, cam);
        var rules = root.Group("Rules");
        var tripeaks = rules.Add(new Tripeaks
        {
            cardArranger = arranger,
            intervalTrigger = rules.Add<IntervalTrigger>(),
            themeList = ThemeCatalogue.Current,
            isActiveAutoHintGuide = true,
        });
        rules.Add(new LogReporter { tripeaks = tripeaks });
        rules.Add(new Statistic { tripeaks = tripeaks });

        var levelCalc = root.Add<LevelCalculator>();
        var (banner, crown) = ClearEffectsTemplate.BuildBanner(root);
        // The handler is handed back to the rules in the same statement, so each knows the other.
        // Assets looks up StartLevel under "StartLevels" and gives an empty list when nothing is
        // found.
        var scene = tripeaks.playScene = root.Add(new PlaySceneHandler
        {
            cam = cam,
            tripeaks = tripeaks,
            board = arranger.boardTfm,
            themeScriptable = tripeaks.themeList,
            startLevels = Assets<StartLevel>(root.App),
            fixedlevels = Assets<FixedLevel>(root.App),
            levelCalc = levelCalc,
            levelClear = banner,
            levelClearCrown = crown,
            getExpEffect = ClearEffectsTemplate.BuildExpEffect(root, levelCalc),
            PortraitclearEffPos = new Vector3(0, 3, -10),
            LandscapeclearEffPos = new Vector3(0, 1, -10),
        });
        scene.tutorial = root.Group("Tutorial").Add(new Tutorial { playScene = scene, tripeaks = tripeaks });
        var helper = PlayHelper.AddTo(root.Group("PlayHelper"), scene);
        // Stays null for ordinary players, and both displays receive the same value.
        var openPanel = Launch.Current.IsDeveloper ? DeveloperPanelTemplate.Build(root, scene, helper) : null;

        var display = root.Group("Display");
        // Both orientations are built up front and start hidden.
        scene.uiController = display.Add(new PlayUIController
        {
            portrait = HudTemplate.Build(display.Group("Portrait").Hidden(), scene, HudMeasures.Portrait, openPanel),
            landscape = HudTemplate.Build(display.Group("Landscape").Hidden(), scene, HudMeasures.Landscape, openPanel),
        });
    }

    /// <summary>The assets of a kind, which one resource lists under the kind's name in the plural.</summary>
    private static List<T> Assets<T>(App app) => app.Resources.LoadAsset<List<T>>(typeof(T).Name + "s") ?? [];
}
