/*
 * Checks the life of scene objects: the order of component callbacks, scene loading, parenting,
 * messages by name, and rectangles that follow the screen. Probe is the measuring tool: it writes
 * its name and the callback into the test's shared list, which the tests compare in order. Time
 * passes only when a test steps the host, so what is expected before a step is what happens at
 * once on creation.
 */
using Engine.Hosting;

namespace Tests.EngineTests;

public sealed class ObjectTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void CallbacksComeInOrderAndNeverForAnObjectThatWasNotActive()
    {
        var root = new Template("Root", root =>
        {
            // The name is set after Add has returned and still appears in the created entry, so
            // inside a template the callbacks wait until the whole tree is built.
            root.Add(new Probe(_calls)).Name = "a";
            root.Group("Asleep").Hidden().Add(new Probe(_calls)).Name = "never";
        }).Create();
        Assert.Equal(["a created", "a enabled"], _calls);

        _host.Step();
        // Quitting accounts for the pause and quit entries, and destroying the root for disabled
        // and destroyed.
        _host.App.Quit();
        root.Destroy();

        Assert.Equal(["a created", "a enabled", "a started", "a update", "a pause", "a quit", "a disabled", "a destroyed"], _calls);
        Assert.Null(root.OrNull());
        Assert.Empty(_host.App.Stage.Roots);
    }

    [Fact]
    public void AHeldLoadWaitsThenReplacesAllButSurvivorsAndCreatesEverythingBeforeAnyStart()
    {
        var (old, survivor) = (new SceneObject("Old"), new SceneObject("Survivor") { SurvivesLoad = true });
        _host.App.Scenes.Add("Next", scene =>
        {
            scene.Group("A").Add(new Probe(_calls) { Name = "a" });
            scene.Group("B").Add(new Probe(_calls) { Name = "b" });
        });
        var load = _host.App.Scenes.Load("Next")!;
        load.IsHeld = true;
        _host.Step(5);
        // A held load stops at 0.9 and leaves the old scene in place, however many steps pass.
        Assert.Equal((0.9f, true), (load.Progress, old.Exists()));

        load.IsHeld = false;
        _host.Step();

        // Only the first six entries are compared, because the same step goes on to the updates.
        // Both objects are created and enabled before either starts, so a start may rely on its
        // neighbours.
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started"], _calls.Take(6));
        Assert.Equal(["Survivor", "A", "B"], _host.App.Stage.Roots.Select(root => root.Name));
        _host.App.Scenes.Unload("Next");
        Assert.Equal([survivor], _host.App.Stage.Roots);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        var parent = new SceneObject("Parent").At(10, 0).Z(1).Scaled(2).Turned(90);
        var child = new SceneObject("Child").At(10, 4).Z(3);

        child.SetParent(parent);
        // The child is (0, 4, 2) away from the parent. Turning that back by 90 degrees gives (4,
        // 0, 2), and halving it for the parent's scale gives (2, 0, 1).
        Assert.True(Vector3.Distance(new Vector3(2, 0, 1), child.Placement.LocalPosition) < 1e-5);
        Assert.Equal((-90, new Vector3(0.5f)), (child.Placement.LocalRotation, child.Placement.LocalScale));

        // The local position (2, 0, 1) is kept as it is and now counts as the world position.
        child.SetParent(null, keepWorldPose: false);
        Assert.Equal(2, child.Placement.Position.X, 1e-5);

        // A scale of zero has no inverse, so the world pose cannot be kept; the child ends at the
        // parent's own position instead of at an undefined one.
        child.SetParent(parent.Scaled(0));
        Assert.Equal(new Vector3(10, 0, 1), child.Placement.Position);
    }

    [Fact]
    public void MessagesReachPrivateMethodsWithOrWithoutTheirArgument()
    {
        var item = new SceneObject("Item");
        item.Add(new Probe(_calls) { Name = "a" });
        // Drops the created and enabled entries, so that only the messages are compared.
        _calls.Clear();

        item.Send("Greet", "you");
        // Wave takes no parameter; the argument is dropped and the method is still called.
        item.Send("Wave", "ignored");
        // A message nobody receives is silent only when it is not required; the same one sent
        // below with the default logs an error.
        item.Send("Nothing", required: false);
        Assert.Equal(["a greets you", "a waves"], _calls);
        Assert.Empty(_host.Errors);

        item.Send("Nothing");
        Assert.Contains("Nothing", Assert.Single(_host.Errors));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("Bad").Add(new Probe(_calls) { Name = "bad", Fails = true });
        new SceneObject("Good").Add(new Probe(_calls) { Name = "good" });

        // The exception comes out of Step only after the frame is done, as the other object's
        // update in the list shows.
        Assert.Throws<InvalidOperationException>(() => _host.Step());

        Assert.Contains("good update", _calls);
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void RectanglesFollowTheScreenAndKeepTheirAnchoredPositionInStep()
    {
        var screen = new SceneObject("Screen");
        screen.Camera(0, halfHeight: 10);
        var panel = screen.Canvas().Node("Panel").Fill(new Insets(10, 20, 30, 40));
        var corner = panel.Node("Corner").Size(50, 50).Pin(Anchor.TopRight, -5, -5);

        _host.Turn(portrait: false);
        // Moving the placement must carry over to the anchored position: -5 - 10 = -15.
        corner.Placement.LocalPosition += new Vector3(-10, 0, 0);

        // The turned window is 1280 by 720; insets of 10 and 30 leave 1240 across, 20 and 40 leave
        // 660 down.
        Assert.Equal(new Vector2(1240, 660), panel.Rect.Size);
        Assert.Equal(new Vector2(-15, -5), corner.Rect.AnchoredPosition);
        // The panel's top right is at (1250, 700), as Y counts upwards. The corner sits 5 inside
        // it on both axes and was moved 10 further left.
        Assert.Equal(new Vector2(1235, 695), Vector2.Round(Camera.Of(corner)!.WorldToScreen(corner.Rect.WorldArea.Max)));
    }

    [Fact]
    public void APinnedScreenIgnoresTheDeviceUntilItIsReleased()
    {
        _host.App.Screen.Mode = ScreenOrientation.Portrait;
        _host.Turn(portrait: false);
        Assert.True(_host.App.Screen.IsPortrait);

        // No second turn is made: once released, the screen takes up the position the device
        // already has.
        _host.App.Screen.Mode = ScreenOrientation.AutoRotation;
        Assert.Equal(new Vector2(1280, 720), _host.App.Screen.Size);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public string Name { get; set; } = "";

        public bool Fails { get; init; }

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe leaves no update
        /// entry.
        /// </summary>
        protected override void OnUpdate() => Note(Fails ? throw new InvalidOperationException() : "update");

        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnQuit() => Note("quit");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Greet(string whom) => Note($"greets {whom}");

        private void Wave() => Note("waves");

        private void Note(string what) => calls.Add($"{Name} {what}");
    }
}
