/*
 * Passes a button's presses on as colours. OnCreated subscribes to the button and looks up the
 * five kinds of drawing the target may have; those it lacks stay null and are skipped. OnStarted
 * records the original colour, and each press or release then calls ChangeColor on whatever was
 * found.
 */
namespace Solitaire.Ui;

/// <summary>Recolours an object's sprite, text and plane meshes while a <see cref="SpriteButton"/> is held.</summary>
public sealed class ColorButton : Component
{
    private static readonly Color[] colors =
        [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(0, 1, 1), new(1, 0, 1), Color.FromBytes(255, 235, 4)];

    public required SpriteButton button;
    public required SceneObject targetObject;

    /// <summary>The release brings back <see cref="originalColor"/> rather than <see cref="upColor"/>.</summary>
    public bool upColorOriginal;
    public Color downColor = Color.White;
    public Color upColor = Color.White;
    public Color originalColor = Color.White;

    /// <summary>Each press draws its own <see cref="downColor"/>.</summary>
    public bool randomColor;

    private SpriteView? sprite;
    private SlicedSprite? slicedSprite;
    private TextGraphic? textMesh;
    private PlaneRoundSpotObject? planeRound;
    private PlaneMeshObject? planeMesh;

    public void OnMsgButtonDown(SpriteButton source)
    {
        DrawDownColor();
        ChangeColor(downColor);
    }

    public void OnMsgButtonUp(SpriteButton source) => ChangeColor(upColorOriginal ? originalColor : upColor);

    /// <summary>
    /// Takes the first drawing present in the order plane mesh, round plane, text, sliced sprite,
    /// sprite. A target with both a text and a sprite thus records the text's colour, and one with
    /// none keeps the present value.
    /// </summary>
    public void SetOriginalColor() => originalColor =
        planeMesh?.color ?? planeRound?.color ?? textMesh?.Color ?? slicedSprite?.Color ?? sprite?.Color ?? originalColor;

    /// <summary>
    /// Sets all the drawings found to one colour, so a release with upColorOriginal gives each the
    /// single recorded colour even if they differed before.
    /// </summary>
    public void ChangeColor(Color color)
    {
        sprite?.Color = color;
        slicedSprite?.Color = color;
        textMesh?.Color = color;
        planeRound?.color = color;
        planeMesh?.color = color;
    }

    protected override void OnCreated()
    {
        button.ButtonDownEvent += OnMsgButtonDown;
        button.ButtonUpEvent += OnMsgButtonUp;
        sprite = targetObject.Get<SpriteView>();
        slicedSprite = targetObject.Get<SlicedSprite>();
        textMesh = targetObject.Get<TextGraphic>();
        planeRound = targetObject.Get<PlaneRoundSpotObject>();
        planeMesh = targetObject.Get<PlaneMeshObject>();
        DrawDownColor();
    }

    /// <summary>
    /// Runs in the start step, after OnCreated has filled the fields it reads.
    /// </summary>
    protected override void OnStarted() => SetOriginalColor();

    /// <summary>
    /// Next excludes its upper bound, so with six colours the index runs from 0 to 5. Without
    /// randomColor the field is assigned to itself and stays as configured.
    /// </summary>
    private void DrawDownColor() => downColor = randomColor ? colors[App.Random.Next(colors.Length)] : downColor;
}
