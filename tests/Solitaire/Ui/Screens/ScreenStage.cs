/*
 * Sets up a small set of screens on the test app and gives tests the means to drive and observe
 * them. A Probe on every screen writes what it hears into one shared list, which Heard returns and
 * empties, so the order holds across screens. The constructor starts the change to Hall and shows
 * Board without waiting; callers use Settle to let that finish. Open, Screen and AssertUsable then
 * act on the screens by name.
 */
namespace Tests.UiTests;

/// <summary>The framework with screens that only note what they are told: two scenes, three popups and an overlay.</summary>
internal sealed class ScreenStage : TestApp
{
    public ScreenStage(Machine? machine = null)
        : base(machine ?? new Machine())
    {
        var catalog = new ScreenCatalog();
        // The orientation service is taken from the app's own catalog, so turns are noticed by the
        // real code.
        catalog.Services["Orientation"] = ScreenCatalog.Of(App).Services["Orientation"];
        catalog.Scenes["Hall"] = root => BuildScene(root, Palette.Felt);
        catalog.Scenes["Yard"] = root => BuildScene(root, Palette.Crimson);
        catalog.Overlays["Board"] = root => Note(root).AsOverlay().Node("BoardButton").Size(99, 99).Pin(Anchor.Top).Button(null);
        catalog.Popups["A"] = catalog.Popups["B"] = catalog.Popups["C"] = BuildPopup;
        App.Scenes.Add("Stage", catalog.Build);
        // The stage has to be loaded before ChangeTo and ShowOverlay can find their screens. The
        // two settings are assigned for every new stage because tests change them.
        App.Scenes.LoadNow("Stage");
        (Scene.TransitionName, Scene.EnableAndroidEscapeEvent) = ("Delay", true);
        Scene.ChangeTo("Hall");
        Scene.ShowOverlay("Board");
    }

    private List<string> Messages { get; } = [];

    public static string? Top => Scene.CurrentPopup()?.Name;

    /// <summary>The messages since the last call, as "screen.message" with blanks between them.</summary>
    public string Heard()
    {
        var heard = string.Join(' ', Messages);
        // The list is emptied and not replaced, since every Probe holds a reference to this same
        // list.
        Messages.Clear();
        return heard;
    }

    public void Add(string note) => Messages.Add(note);

    public ScreenStage Settle()
    {
        // Runs frames until the lock, the shows and the closes have all ended; a lock that a test
        // leaves on would keep this from finishing.
        RunUntil(() => !Scene.IsLocked && !Scene.IsPopupShowing && !Scene.IsPopupClosing);
        return this;
    }

    /// <summary>
    /// Each popup settles before the next is shown, so the last name given ends up on top.
    /// </summary>
    public void Open(params string[] popups) => Array.ForEach(popups, popup =>
    {
        Scene.ShowPopup(popup);
        Settle();
    });

    /// <summary>
    /// Finds closed screens as well. Single throws if the name is missing or occurs twice, so
    /// objects made by tests must not reuse a screen's name.
    /// </summary>
    public SceneObject Screen(string name) => App.Stage.Objects(includeInactive: true).Single(item => item.Name == name);

    /// <summary>The popup is on top, at rest in the middle, in the right layout, dimmed behind and within reach.</summary>
    public void AssertUsable(string popup)
    {
        Assert.Equal(popup, Top);
        var panel = Find($"{popup}/{(App.Screen.IsPortrait ? "Portrait" : "Landscape")}");
        Assert.Equal((Vector3.Zero, Vector3.One), (panel.Placement.LocalPosition, panel.Placement.LocalScale));
        Assert.Equal(Palette.Dimming, Find($"{popup}/Dimming").Require<Image>().Color);
        // Both layouts have a PopupButton, so finding exactly one means that the other layout is
        // off.
        Assert.NotNull(PointOn(Assert.Single(FindAll($"{popup}/PopupButton"))));
        Assert.False(CanClick("SceneButton"));
    }

    private SceneObject Note(SceneObject root) => root.Add(new Probe(Messages)).Owner;

    private void BuildScene(SceneObject root, Color color)
    {
        Note(root).AsScreen().IsMain = true;
        root.Canvas().Node("SceneButton").Veil(color).Owner.Button(null);
    }

    /// <summary>
    /// The builder runs for both layouts, and a switch between them is noted under the popup's own
    /// name, such as "A.Flip".
    /// </summary>
    private void BuildPopup(SceneObject root) => Note(root).AsPopup().Layouts(
        (node, _) => node.Size(400, 400).Panel().Node("PopupButton").PrimaryButton("Go", null), _ => Add($"{root.Name}.Flip"));

    /// <summary>
    /// Stands in for a scene, a popup or an overlay. The popup and overlay handlers pass on to the
    /// scene ones, so all three kinds are noted in the same words.
    /// </summary>
    private sealed class Probe(List<string> messages) : Component, IGameScene, IPopupWnd, IUIOverlay
    {
        public void DoDataExchange() => Note("Exchange");

        /// <summary>
        /// A screen opened without a parameter is handed its own object, noted as plain "Enter";
        /// ShowPopup("A", 7) gives "A.Enter(7)".
        /// </summary>
        public void OnEnterScene(object param) => Note(param == Owner ? "Enter" : $"Enter({param})");

        public void OnEnterPopup(object param) => OnEnterScene(param);

        public void OnEnterUIOveray(object param) => OnEnterScene(param);

        public void OnDidEnterScene() => Note("DidEnter");

        public void OnDidEnterPopup() => OnDidEnterScene();

        public void OnWillLeaveScene() => Note("WillLeave");

        public void OnWillLeavePopup() => OnWillLeaveScene();

        public void OnLeaveScene() => Note("Leave");

        public void OnLeavePopup() => OnLeaveScene();

        public void OnLeaveUIOveray() => OnLeaveScene();

        public void OnEscape() => Note("Escape");

        public void OnOrientationChanged(ScreenOrientation orientation) => Note($"{orientation}");

        private void Note(string message) => messages.Add($"{Owner.Name}.{message}");
    }
}
