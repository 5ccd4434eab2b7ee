namespace Engine.Hosting;

// Scripted input. It all goes through the real hit test.
public partial class HeadlessHost
{
    private const int ProbesPerSide = 9;

    /// <summary>The active objects whose path ends in these names, such as "Close" or "GamePopup/Close"; gaps are allowed.</summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/').Reverse().ToArray();
        return App.Stage.Objects().Where(item => item.Name == names[0]
            && item.Ancestors().Aggregate(0, (met, above) => met < names.Length && above.Name == names[met] ? met + 1 : met) == names.Length);
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"There is no active object '{path}'.");

    /// <summary>A screen point at which a press would land on the object or below it; null while it is out of reach.</summary>
    public Vector2? PointOn(SceneObject target)
    {
        var probes =
            from component in target.AllBelow<Component>()
            where component is IHitTarget { TakesInput: true }
            let bounds = component is HitBox box ? box.Bounds : ((Graphic)component).Bounds
            from fraction in ProbeFractions()
            select Camera.Of(component.Owner)?.WorldToScreen(bounds.PointAt(fraction));
        return probes.FirstOrDefault(point =>
            point is { } at && App.Screen.SafeArea.Contains(at) && (App.Input.Hits.First(at)?.Owner.IsWithin(target) ?? false));
    }

    public bool CanClick(string path) => FindAll(path).Any(item => PointOn(item) is not null);

    /// <summary>Waits, as a player would, until an object of that path is within reach, and clicks it.</summary>
    public void Click(string path)
    {
        RunUntil(() => CanClick(path), 10, $"'{path}' can be clicked");
        Click(FindAll(path).First(item => PointOn(item) is not null));
    }

    public void Click(SceneObject target) =>
        Click(PointOn(target) ?? throw new InvalidOperationException($"No press can reach {target.Path}."));

    /// <summary>Presses and releases within one frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        App.Input.Press(screenPoint);
        Release(screenPoint);
    }

    public void Press(Vector2 at)
    {
        App.Input.Press(at);
        Step();
    }

    public void Move(Vector2 to)
    {
        App.Input.Move(to);
        Step();
    }

    public void Release(Vector2 at)
    {
        App.Input.Release(at);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release(to);
    }

    public void Wheel(Vector2 at, float notches)
    {
        App.Input.Move(at);
        App.Input.Wheel(notches);
        Step();
    }

    public void Escape()
    {
        App.Input.ReleaseEscape();
        Step();
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    private static IEnumerable<Vector2> ProbeFractions() => Enumerable.Range(0, ProbesPerSide * ProbesPerSide)
        .Select(i => new Vector2((i % ProbesPerSide) + 0.5f, (i / ProbesPerSide) + 0.5f) / ProbesPerSide)
        .OrderBy(fraction => Vector2.DistanceSquared(fraction, new Vector2(0.5f)));
}
