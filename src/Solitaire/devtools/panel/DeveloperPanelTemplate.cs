/*
 * Builds a canvas in front of the play display that holds the frame-rate readout, the cheat
 * handler and a closable ToolBoard with three tabbed pages. Build makes the board first, has
 * Cheats, Deals and Bot each fill a page, then ties each tab to its page and returns the action
 * that reopens the plate. Fields write straight into PlayHelper or a captured local, and the
 * buttons read those values when clicked. Most commands go through ToolBoard.Report, many by way
 * of AtRest, so that their answer or a file fault lands on the status line.
 */
namespace Solitaire.DevTools;

/// <summary>Builds the play scene's panel of cheats and bot commands, and the frame-rate readout.</summary>
internal static class DeveloperPanelTemplate
{
    /// <summary>
    /// Handed to CheatHandler.exp, so each click of Add Exp adds this much to the record's
    /// totalExp.
    /// </summary>
    private const int CheatExp = 1000;

    /// <summary>In front of the in-play display.</summary>
    private const int SortingOrder = 2;

    /// <returns>What opens the panel.</returns>
    public static Action Build(SceneObject root, PlaySceneHandler scene, PlayHelper helper)
    {
        var canvas = root.Canvas("DeveloperPanel");
        canvas.Require<Canvas>().SortingOrder = SortingOrder;
        var readout = canvas.Node("DisplayFPS").Band(Anchor.Top, 28);
        readout.Add(new DisplayFPS { text = readout.Label("", TextStyles.Tag with { Size = 20, Shadow = Palette.Shadow }) });

        var plate = canvas.Node("Tools");
        // Closing switches off only the plate. The readout and the cheat handler hang on the
        // canvas beside it, so the readout can stay on view while the panel is closed.
        var board = ToolBoard.AddTo(plate, () => plate.IsActive = false, spansSide: true);
        var cheats = canvas.Add(
            new CheatHandler { playScene = scene, tripeaks = scene.tripeaks, playbot = helper.playBot, exp = CheatExp });
        SceneObject[] pages = [Cheats(board, cheats, readout), Deals(board, helper, scene), Bot(board, helper)];
        var tabs = board.Header.SegmentedChoice("Cheat", "Deal", "Bot");
        // Tabs and pages are paired by position, so the captions above must keep the order of the
        // pages array. Zip stops at the shorter of the two without complaint, which would leave an
        // extra page with no tab.
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            tab.Changed += isOn =>
            {
                if (isOn)
                {
                    board.Show(page);
                }
            };
        }

        // This has to follow the subscriptions: AddPage leaves pages hidden, and a change raised
        // before the handlers were attached would show none of them.
        tabs[0].IsOn = true;
        // HideWhenDeploy switches the plate off when it is created, so the panel starts closed and
        // waits for the action returned below.
        plate.Add<HideWhenDeploy>();
        return () => plate.IsActive = true;
    }

    private static SceneObject Cheats(ToolBoard board, CheatHandler cheats, SceneObject readout)
    {
        // The local days is shared by the field and the Clear Days button through their closures.
        // It starts at 1; text that is no number makes it -1, and DCClear's loop, which counts up
        // from 1, then marks nothing.
        var (page, days) = (board.AddPage("Cheats"), 1);
        page.Command("Pick", board.AtRest(cheats.Pick));
        page.Command("Flip", board.AtRest(cheats.Flip));
        page.Command("Undo", cheats.Undo);
        page.Command("Solve", board.AtRest(cheats.ShowClearProcess));
        page.Command("Win Now", board.AtRest(cheats.ShowClearPopup));
        page.Command("Tutorial", board.AtRest(cheats.ShowTutorial));
        page.NumberField("Days", days, value => days = value);
        page.Command("Clear Days", () => cheats.DCClear(days));
        page.Command("Add Exp", board.AtRest(cheats.AddExp));
        page.Switch("FPS", isOn => readout.IsActive = isOn);
        // The editor helper is looked up at the click, so it need not be there while the panel is
        // being built.
        page.Command("Edit Layout", () => page.Neighbour<EditorHelper>().GoToArrangementEditor());
        page.Command("Edit Deck", () => page.Neighbour<EditorHelper>().GoToDeckEditor());
        return page;
    }

    private static SceneObject Deals(ToolBoard board, PlayHelper helper, PlaySceneHandler scene)
    {
        var (page, dataSet) = (board.AddPage("Deals"), Director.DataSet);
        page.NumberField("Pack", helper.packIdx, value => helper.packIdx = value);
        page.NumberField("Level", helper.levelIdx, value => helper.levelIdx = value);
        page.Command("Play Level", board.AtRest(helper.PlaySelectedLevel));
        page.Command("Tutorial", board.AtRest(helper.PlayTutorial));
        // The text is turned into switches as it changes, so Random finds the list already up to
        // date.
        page.TextField("Layouts", "", text => Select(helper.selectedArrangements, text), hint: "any");
        page.Command("Random", board.AtRest(helper.PlayRandomLevel));
        page.TextField("Data Set", dataSet, text => dataSet = text);
        page.Command("Switch Set", () => board.Report(() =>
        {
            // The game in play belongs to the database that is about to be replaced.
            scene.PutGameAside();
            // The scene change is requested before the data set is loaded, so it is requested even
            // for a name that cannot be loaded.
            Scene.ChangeTo(Director.FirstScene);
            return helper.SetDataSet(dataSet) ? $"Loaded {dataSet}." : $"{dataSet} cannot be loaded.";
        }));
        page.Switch("Option 1", isOn => helper.IsActiveOption1 = isOn);
        page.Switch("Option 2", isOn => helper.IsActiveOption2 = isOn);
        page.Switch("Option 3", isOn => helper.IsActiveOption3 = isOn);
        page.Switch("Option 4", isOn => helper.IsActiveOption4 = isOn);
        return page;
    }

    private static SceneObject Bot(ToolBoard board, PlayHelper helper)
    {
        var page = board.AddPage("Bots");
        page.NumberField("Trials", helper.trialCount, value => helper.trialCount = value);
        // Reported directly rather than through AtRest, which would answer with an empty text and
        // not show the bot's result.
        page.Command("Run Bot", () => board.Report(() =>
        {
            helper.RunPlayBot();
            return helper.playBot.result;
        }));
        page.Switch("Stop at a win", isOn => helper.isStopWhenFindSolution = isOn);
        page.Switch("Stop at a loss", isOn => helper.isIgnoreFail = isOn);
        // The float divisor keeps fractions of a second: 250 becomes 0.25, where whole-number
        // division would give 0.
        page.NumberField("Interval, ms", 0, value => helper.ShowSolutionInterval = value / 1000f);
        page.Command("Show Best", board.AtRest(helper.ShowSolution));
        page.Command("Solution", board.AtRest(helper.playBot.OnClickShowSolution));
        page.TextField("Author", helper.author, text => helper.author = text);
        page.NumberField("Start Seed", helper.startSeed, value => helper.startSeed = value);
        page.NumberField("End Seed", helper.endSeed, value => helper.endSeed = value);
        page.Command("Save Batch", () => board.Report(() =>
        {
            helper.SavePlayedLevels();
            return "The levels are saved.";
        }));
        return page;
    }

    /// <summary>A command that must leave the cards and the experience alone while a win is being celebrated.</summary>
    private static Action AtRest(this ToolBoard board, Action command) => () => board.Report(() =>
    {
        // Tested at each click, not when the button is built, since the celebration comes and goes
        // while the panel exists.
        if (PlaySceneHandler.onClearProcess)
        {
            return "Not during the celebration.";
        }

        command();
        // The empty answer wipes the message that an earlier command left on the status line.
        return "";
    });

    /// <summary>Switches on the arrangements whose indexes the text lists, as in "0, 7".</summary>
    private static void Select(List<bool> switches, string text)
    {
        // Splitting at both commas and spaces turns "0, 7" into "0", "" and "7", read as 0, -1 and
        // 7. The -1 matches no index, so the empty piece does no harm, and an empty text switches
        // everything off.
        var chosen = Array.ConvertAll(text.Split(',', ' '), ToolKit.ToNumber);
        for (var index = 0; index < switches.Count; index++)
        {
            // Each switch is assigned, not only the listed ones, so an index taken out of the text
            // is switched off again.
            switches[index] = chosen.Contains(index);
        }
    }
}
