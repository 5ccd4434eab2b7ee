/*
 * Assembles the editor scene in one pass of Build: the camera and table, the tool board with its
 * two pages and tabs, the scene handler, the helper, and finally the events and page controls. A
 * tab click only calls the handler; it is the handler's ModeChosen event that switches the marks,
 * the page and the hint. The order matters, because the handler takes the tabs' captions and the
 * helper takes the handler's editors. Most page buttons go through Saying, which pairs a command
 * with the message that follows it.
 */
using static Solitaire.DevTools.EditorSceneHandler;

namespace Solitaire.DevTools;

/// <summary>Builds the editor scene: the two editors on the felt, and a page of controls for each.</summary>
internal static class EditorSceneTemplate
{
    /// <summary>The share of the header that the longer of its two captions gets.</summary>
    private const float TabSplit = 0.66f;

    public static void Build(SceneObject root)
    {
        var cam = root.AsScreen(halfHeight: 1);
        cam.IsMain = true;
        HudTemplate.Table(HudTemplate.Canvas(root, "Table", sortingOrder: -1));

        // The board wants its callback before the helper can exist, since the helper needs the
        // scene and the scene needs the board's tabs. The lambda captures the variable rather than
        // its value, so a later call finds the helper assigned below.
        EditorHelper helper = null!;
        var plate = HudTemplate.Canvas(root, "Controls", sortingOrder: 1).Node("Tools");
        var board = ToolBoard.AddTo(plate, () => helper.GoToPlayScene());
        var (drawing, swapping) = (board.AddPage("Drawing"), board.AddPage("Swapping"));
        var (drawTab, swapTab) = (Tab(board.Header, "Arrangement", 0, TabSplit), Tab(board.Header, "Deck", TabSplit, 1));
        var scene = root.Add(new EditorSceneHandler
        {
            cam = cam,
            curtain = root.AllBelow<ScreenCurtain>(includeInactive: true).First().Owner,
            arrangementEditor = Arrangements(root.Group("ArrangementEditor"), drawing),
            deckEditor = Decks(root.Group("DeckEditor").Hidden()),
            arrangementEditorLabel = drawTab.Button.Caption,
            deckEditorLabel = swapTab.Button.Caption,
        });
        helper = root.Add(
            new EditorHelper { editorScene = scene, arrangementEditor = scene.arrangementEditor, deckEditor = scene.deckEditor });
        root.Group("Framing").Add(new EditorFraming(scene, board));

        drawTab.Button.Clicked += scene.OnClickArrangementMode;
        swapTab.Button.Clicked += scene.OnClickDeckEditorMode;
        // Any mode but DECK shows the drawing page, while each mark lights only for its own mode.
        scene.ModeChosen += mode =>
        {
            (drawTab.Mark.IsActive, swapTab.Mark.IsActive) = (mode == MODE.ARRANGEMENT, mode == MODE.DECK);
            board.Show(mode == MODE.DECK ? swapping : drawing);
            board.Report(() => mode == MODE.DECK ? "Load a level; click two cards to swap." : "Click the grid to lay cards.");
        };
        // Both calls read the helper's fields at once, so they must come after its assignment.
        DrawingControls(board, drawing, helper);
        SwappingControls(board, swapping, helper);
    }

    /// <summary>
    /// The bounds are fractions of the header's width: 0 to 0.66 for the first tab, 0.66 to 1 for
    /// the second, so they meet without overlapping.
    /// </summary>
    private static (Button Button, SceneObject Mark) Tab(SceneObject header, string caption, float from, float to)
    {
        var tab = header.Node(caption).Fill();
        (tab.Rect.AnchorMin, tab.Rect.AnchorMax) = (new Vector2(from, 0), new Vector2(to, 1));
        var button = tab.Button(null);
        var content = ControlLook.AddContent(button, tab);
        content.Node("Caption").Fill().Label(caption, TextStyles.Tag);
        return (button, content.Node("Mark").Band(Anchor.Bottom, 3, Spacing.Tiny, Spacing.Small).Paint(Palette.Gold).Owner);
    }

    private static ArrangementEditor Arrangements(SceneObject item, SceneObject page) => item.Add(new ArrangementEditor
    {
        gridRoot = item.Group("Cells").Placement,
        OnTableCount = page.Readout("Table"),
        OnHandCount = page.Readout("Stock"),
        MaxDepth = page.Readout("Max Depth"),
    });

    private static DeckEditor Decks(SceneObject item) => item.Add(new DeckEditor
    {
        // Enough for a table on which every card is a layer.
        depthRoots = [.. Enumerable.Range(0, Deck.Size).Select(depth => item.Group("Depth" + depth.ToText()).Placement)],
        handRoot = item.Group("Hand").Placement,
    });

    private static void DrawingControls(ToolBoard board, SceneObject page, EditorHelper helper)
    {
        var editor = helper.arrangementEditor;
        // The editor's arrangement is looked up at each edit, so the name goes to whichever one is
        // current then.
        page.TextField("Name", "", text => editor.arrangement.name = text);
        page.Command("Remove All", helper.RemoveArrangement);
        // The key is that of the list's last entry once the command has run, so the message relies
        // on the saved arrangement being last.
        page.Command("Save", Saying(
            board, helper.SaveArrangement, () => $"Saved as {editor.arrangementList[^1].key}. Rebuild to use it."));
        page.Command("Rebuild", Saying(board, DeckEditor.Json2Binary, () => "The database is rebuilt."));
    }

    private static void SwappingControls(ToolBoard board, SceneObject page, EditorHelper helper)
    {
        var editor = helper.deckEditor;
        page.NumberField("Pack", helper.packIdx, value => helper.packIdx = value);
        page.NumberField("Level", helper.levelIdx, value => helper.levelIdx = value);
        page.Command("Load", Saying(board, helper.LoadLevel, () => $"Loaded {editor.level?.identifier}."));
        page.Command("Save", Saying(board, helper.SaveDeck, () => $"Saved as {editor.level?.key}."));
        page.Command("Any Layout", Saying(board, helper.LoadDeck, () => $"Now on {editor.arrangement?.name}."));
    }

    /// <summary>
    /// The command runs inside the function given to Report, and before the answer, so the message
    /// sees the state it left. If the command throws, no answer is made.
    /// </summary>
    private static Action Saying(ToolBoard board, Action command, Func<string> answer) => () => board.Report(() =>
    {
        command();
        return answer();
    });
}
