namespace Tests.WidgetTests;

/// <summary>A bare screen whose world unit is a hundred pixels, and a log of what its widgets report.</summary>
public sealed class WidgetStage : TestApp
{
    private const float Tolerance = 0.002f;

    public WidgetStage()
    {
        Root = new SceneObject("Screen");
        Camera = Root.Camera(depth: 0, halfHeight: 6.4f);
        Camera.IsMain = true;
        Inbox = Root.Add(new Receiver(Heard));
        Canvas = Root.Canvas(plane: 10);
    }

    public SceneObject Root { get; }

    public SpriteCamera Camera { get; }

    public SceneObject Canvas { get; }

    public Receiver Inbox { get; }

    public List<string> Heard { get; } = [];

    public IEnumerable<string> Warnings => Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public static void Near(float expected, float actual) => Assert.Equal(expected, actual, Tolerance);

    public static void Near(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < Tolerance, $"Expected <{x}, {y}> but found {actual}.");

    public static void Near(float x, float y, Vector3 actual) => Near(x, y, actual.XY());

    /// <summary>A white sprite of a size in world units.</summary>
    public static SpriteView Block(SceneObject item, float width, float height) => item.Add(new SpriteView
    {
        Sprite = new Sprite(
            "block", new Vector2(width, height) * Sprite.PixelsPerUnit, canvas => canvas.DrawColor(SkiaSharp.SKColors.White)),
    });

    public static UIItem Item(SceneObject item, float width, float height, bool isInner = false)
    {
        item.Add(new HitBox { Size = new Vector3(width, height, 0) });
        return item.Add(new UIItem { IsChildOfAnotherItem = isInner, TakesChildPresses = true });
    }

    /// <summary>The screen pixel of a world point.</summary>
    public Vector2 At(float x, float y) => Camera.WorldToScreen(new Vector2(x, y));

    /// <summary>Builds an object as a template would, so that its components are created last, and lets them start.</summary>
    public T Make<T>(Func<SceneObject, T> build, SceneObject? parent = null)
    {
        T made = default!;
        new Template("Widget", item => made = build(item)).Create(parent ?? Root);
        Step();
        return made;
    }

    public UIItem Listen(UIItem item, string name = "")
    {
        item.Down += () => Heard.Add($"{name}down");
        item.Up += () => Heard.Add($"{name}up");
        item.Clicked += () => Heard.Add($"{name}click");
        item.Released += () => Heard.Add($"{name}release");
        return item;
    }

    /// <summary>All that was heard since the last time, in one line.</summary>
    public string TakeHeard()
    {
        var line = string.Join(' ', Heard);
        Heard.Clear();
        return line;
    }

    /// <summary>Presses, moves for some frames and rests, without releasing.</summary>
    public void Pull(Vector2 from, Vector2 to, int frames = 30)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Step();
    }

    /// <summary>The screen's handler, and the target of its widgets' messages.</summary>
    public sealed class Receiver(List<string> heard) : Component, IHandlerBase
    {
        public Action? During { get; set; }

        public void DoDataExchange()
        {
        }

        public void OnTap()
        {
            heard.Add("tap");
            During?.Invoke();
        }

        public System.Collections.IEnumerator CoOnSlowTap()
        {
            heard.Add("slow");
            yield return Wait.Seconds(1);
        }

        public void OnCompleteSwipe(int page) => heard.Add($"left{page}");
    }
}
