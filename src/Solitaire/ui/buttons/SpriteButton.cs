namespace Solitaire.Ui;

/// <summary>A sprite and a hit box that read the touches themselves, with a frame and a sound for each state.</summary>
public sealed partial class SpriteButton : Component
{
    private const float ColliderDepth = 0.2f;

    public Camera? viewCamera;
    public SoundClip? buttonDownSound;

    /// <summary>Played when the finger slides off.</summary>
    public SoundClip? buttonUpSound;
    public SoundClip? buttonPressedSound;

    /// <summary>Gets <see cref="messageName"/> on a click, with the button's object as the argument.</summary>
    public SceneObject? targetObject;
    public string messageName = "";

    /// <summary>The share of its size that the button has while it is held.</summary>
    public float targetScale = 0.95f;
    public float scaleTime = 0.03f;

    /// <summary>The real seconds for which a clicked button shows its pressed frame and takes no new press.</summary>
    public float pressedWaitTime = 0.3f;

    public delegate void ButtonHandlerDelegate(SpriteButton source);

    /// <summary>A click.</summary>
    public event ButtonHandlerDelegate? ButtonPressedEvent;

    /// <summary>Every frame while the button is held.</summary>
    public event ButtonHandlerDelegate? ButtonAutoFireEvent;

    public event ButtonHandlerDelegate? ButtonDownEvent;

    public event ButtonHandlerDelegate? ButtonUpEvent;

    public string ButtonDownSprite { get; set; } = "";

    public string ButtonUpSprite { get; set; } = "";

    public string ButtonPressedSprite { get; set; } = "";

    /// <summary>Shows one frame, now and in every state.</summary>
    public string spriteName
    {
        set => ShowFrame(ButtonDownSprite = ButtonUpSprite = ButtonPressedSprite = value);
    }

    private SpriteView? sprite => Owner.Get<SpriteView>();

    /// <summary>The button under a screen point, unless something else lies in front of it.</summary>
    public static SpriteButton? HitTest(Camera camera, Vector2 screenPosition) =>
        camera.App.Input.Hits.First(screenPosition, camera)?.Owner.Get<SpriteButton>();

    /// <param name="ray">The world point through which the ray runs into the screen.</param>
    public static SpriteButton? HitTest(Vector2 ray) => BoxesOn(ray).FirstOrDefault()?.Owner.Get<SpriteButton>();

    /// <summary>All buttons under a screen point, front first.</summary>
    public static List<SpriteButton> HitTestAll(Camera camera, Vector2 screenPosition) =>
        ButtonsOf(camera.App.Input.Hits.All(screenPosition, camera));

    /// <param name="ray">The world point through which the ray runs into the screen.</param>
    public static List<SpriteButton> HitTestAll(Vector2 ray) => ButtonsOf(BoxesOn(ray));

    public void PlaySound(SoundClip? clip)
    {
        if (clip is not null)
        {
            Owner.Get<Speaker>()?.PlayOnce(clip);
        }
    }

    protected override void OnStarted()
    {
        viewCamera ??= Camera.Of(Owner);
        if (Owner.Get<HitBox>() is null)
        {
            var area = sprite?.LocalBounds ?? Rect.Around(Vector2.Zero, Vector2.One);
            Owner.Add(new HitBox { Center = area.Center.WithZ(0), Size = area.Size.WithZ(ColliderDepth) });
        }

        if ((buttonDownSound ?? buttonUpSound ?? buttonPressedSound) is not null)
        {
            Owner.GetOrAdd<Speaker>();
        }
    }

    private static IEnumerable<HitBox> BoxesOn(Vector2 ray) =>
        App.Current.Stage.All<HitBox>().Where(box => box.Covers(ray)).OrderBy(DepthOf);

    private static float DepthOf(HitBox box) => box.Placement.ToWorld(box.Center).Z;

    private static List<SpriteButton> ButtonsOf(IEnumerable<Component> hits) =>
        [.. hits.Select(hit => hit.Owner.Get<SpriteButton>()).OfType<SpriteButton>()];

    private void ShowFrame(string name)
    {
        if (name.Length > 0)
        {
            sprite?.Show(name);
        }
    }
}
