/*
 * Wipes the view by scaling a shape that erases a hole in a black plane. Show shrinks the hole
 * from OpenScale to nothing, and Hide grows it back and then switches the wipe off. Both first
 * call SInit, which builds the objects if they do not exist, and SelectOpening, which picks the
 * shape. The objects are shared through the application's state.
 */
namespace Solitaire.Ui;

/// <summary>The iris wipe: a plane over the view with an opening that shrinks or grows.</summary>
public sealed class GUISceneSpotlight : SceneSingleton<GUISceneSpotlight>
{
    public const string kSpotlightTag = "spotlightTransition";
    public const string Circle = "Spotlight";
    public const string Star = "StarSpotlight";
    public const string Hexagon = "HexagonSpotlight";
    public const string Custom = "Custom";

    /// <summary>
    /// Fan puts a corner at the top; half of the 60 degrees between corners brings a flat side
    /// there.
    /// </summary>
    private const float HexagonTurn = 30;

    private static Parts Live => App.Current.State<Parts>();

    /// <summary>The scale at which the opening leaves the whole view free.</summary>
    private static Vector3 OpenScale => new(Live.amount, Live.amount, 1);

    /// <summary>Closes the iris.</summary>
    public static void Show(float sec, string? mode)
    {
        SInit();
        Live._spotlight?.IsActive = true;
        // The tween runs from the open scale to the present one, so the opening must be at scale 0
        // beforehand, as the template and Completed leave it.
        SelectOpening(mode)?.Placement.TweenScale(OpenScale, sec).From();
    }

    /// <summary>Opens the iris.</summary>
    public static void Hide(float sec, string? mode)
    {
        SInit();
        var opening = SelectOpening(mode);
        opening?.Placement.TweenScale(OpenScale, sec).WithEase(Ease.InQuad).OnComplete(() => Completed(opening));
    }

    internal static Mesh GetStarMesh() => Fan("Star Mesh", 10, notchRadius: 0.5f);

    internal static Mesh GetCircleMesh() => Fan("Circle Mesh", 30);

    internal static Mesh GetHexagonMesh() => Fan("Hexagon Mesh", 6);

    private static void SInit()
    {
        // If the template cannot be loaded, the parts stay null and the wipe is skipped.
        if (Live._spotlight.Exists() || App.Current.Resources.Load<Template>(SpotlightTemplate.Name)?.Create() is not { } root)
        {
            return;
        }

        root.Z(-150).Name = kSpotlightTag;
        Live._spotlight = root;
        (Live._plane, Live._spot, Live._cam) = (root.Child("plane"), root.Child("spot"), root.Child("cam"));
        // Needs the camera and plane stored just above.
        UpdateScale();
    }

    private static Vector2 GetScreenSize()
    {
        var camera = Live._cam?.Get<Camera>();
        Debugger.Assert(camera is not null);
        return camera?.View.Size ?? default;
    }

    private static void UpdateScale()
    {
        var size = GetScreenSize();
        // Twice the view's diagonal: about 36.7 for 16 by 9. Even the star's notches, at half
        // radius, then reach 18.4, beyond the corners at 9.2.
        Live.amount = 2 * size.Length();
        Live._plane?.Placement.LocalScale = size.WithZ(0.1f);
    }

    private static SceneObject? SelectOpening(string? mode)
    {
        if (mode == Custom)
        {
            return GetCustomObject();
        }

        var view = Live._spot.OrNull()?.Get<MeshView>();
        view?.Mesh = mode switch
        {
            Star => GetStarMesh(),
            Circle => GetCircleMesh(),
            Hexagon => GetHexagonMesh(),
            _ => view.Mesh,
        };
        if (mode == Hexagon)
        {
            view?.Placement.Rotation = HexagonTurn;
        }

        return view?.Owner;
    }

    private static SceneObject? GetCustomObject()
    {
        // The picture is created once and reused while it exists. The mesh opening stays at scale
        // 0 meanwhile and erases nothing.
        Live._spotImg = Live._spotImg.OrNull()
            ?? App.Current.Resources.Load<Template>(SpotlightTemplate.CustomName)?.Create(Live._spotlight).Z(5);
        Debugger.Assert(Live._spotImg is not null, $"Not Find Resource \"{SpotlightTemplate.CustomName}\"");
        return Live._spotImg;
    }

    private static void Completed(SceneObject opening)
    {
        Live._spotlight?.IsActive = false;
        // Closes the opening again for the next Show, which would otherwise have nothing to shrink
        // to.
        opening.Scaled(0);
    }

    /// <summary>Triangles from the centre to a rim that starts straight up and runs clockwise.</summary>
    private static Mesh Fan(string name, int rimCount, float notchRadius = 1)
    {
        var rim = Enumerable.Range(0, rimCount).Select(index =>
        {
            var (sin, cos) = float.SinCosPi(2f * index / rimCount);
            // Odd rim points are pulled in to the notch radius, so ten points make five tips and
            // five notches.
            return new Vector3(sin, cos, 0) * (index % 2 == 0 ? 1 : notchRadius);
        });
        return new Mesh
        {
            Name = name,
            Vertices = [Vector3.Zero, .. rim],
            Triangles = [.. Enumerable.Range(1, rimCount).SelectMany(vertex => new[] { 0, vertex, (vertex % rimCount) + 1 })],
        };
    }

    private sealed class Parts
    {
        public SceneObject? _spotlight;
        public SceneObject? _plane;
        public SceneObject? _spot;
        public SceneObject? _spotImg;
        public SceneObject? _cam;
        public float amount;
    }
}
