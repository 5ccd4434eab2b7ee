namespace TPX;

/// <summary>What a driver can ask about an element, which is one component of a scene object.</summary>
public static class Element
{
    public static string GetName(Component c) => c.GetType().Name;

    public static string GetClassName(Component c) => c.GetType().FullName!;

    /// <summary>An object's component by the full or the short name of its type.</summary>
    public static Component? Find(SceneObject item, string? typeName) => typeName == ElementId.PlacementName
        ? item.Placement
        : item.Components.FirstOrDefault(c => GetName(c) == typeName || GetClassName(c) == typeName);

    public static string ConstructXPath(Component c) =>
        c is Placement ? c.Owner.Path : $"{c.Owner.Path}:{(GetName(c) == c.Owner.Name ? "" : GetName(c))}";

    /// <summary>
    /// In pixels from the screen's top left, for what is on a canvas. Anything else reports its world bounds as if they
    /// were pixels, from their bottom left and with a negative height, as drivers expect.
    /// </summary>
    public static Rect ConstructScreenRect(Component c)
    {
        var item = c.Owner;
        var (first, second) = (item.RectOrNull?.WorldArea, item.Get<Graphic>()?.Bounds) switch
        {
            ({ } area, _) => (new Vector2(area.X, area.Top), new Vector2(area.Right, area.Y)),
            (_, { } bounds) => (bounds.Min, bounds.Max),
            _ => (item.Placement.Position.XY(), item.Placement.Position.XY()),
        };
        var camera = item.RectOrNull is null ? null : item.GetAbove<Canvas>()?.Camera;
        var corner = Project(first);
        var size = Project(second) - corner;
        return new Rect(corner.X, corner.Y, size.X, size.Y);

        // Rounded a little, so that a whole pixel is not cut down to the one before it.
        Vector2 Project(Vector2 world)
        {
            const float Steps = 64;
            var pixel = Vector2.Round((camera?.WorldToScreen(world) ?? world) * Steps) / Steps;
            return pixel with { Y = c.App.Screen.Height - pixel.Y };
        }
    }

    public static bool DetermineDisplayed(Component c) => c.Owner.IsActiveInHierarchy
        && ConstructScreenRect(c) is { X: >= 0, Y: >= 0 } rect
        && rect.Right <= c.App.Screen.Width && rect.Top <= c.App.Screen.Height;

    public static bool GetEnabled(Component c) => c.IsEnabled;

    public static bool GetSelected(Component c) => c.App.Input.Canvas.Selected == c.Owner;

    public static string ReflectProperty(Component c, string name) => ResultText(
        DriverReach.Check(DriverReach.Check(c.GetType()).GetProperty(name) ?? throw new MissingMemberException(GetClassName(c), name))
            .GetValue(c),
        name);

    public static string ReflectMethod0(Component c, string name) => ResultText(
        DriverReach.Check(DriverReach.Check(c.GetType()).GetMethod(name, Type.EmptyTypes)
            ?? throw new MissingMethodException(GetClassName(c), name)).Invoke(c, null),
        name);

    /// <summary>The text of the object's label, or else of its input field.</summary>
    internal static string GetText(SceneObject item) => item.Get<Label>()?.Text ?? item.Require<InputField>().Text;

    internal static string Lowercase(bool value) => value ? "true" : "false";

    private static string ResultText(object? result, string name) =>
        JobResponse.AsText(result ?? throw new InvalidOperationException($"{name} has no result."));
}
