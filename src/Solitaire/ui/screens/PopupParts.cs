namespace Solitaire.Ui;

/// <summary>A popup while its template is being written.</summary>
public sealed record PopupParts(SpriteCamera Cam, SceneObject Canvas, CustomPopupAnimation Anim)
{
    /// <summary>Adds the node that slides in, for a popup whose one layout serves both orientations.</summary>
    public SceneObject Panel(float width, float height) => Anim.Target = Canvas.Node("Panel").Size(width, height);

    /// <summary>Adds the nodes "Portrait" and "Landscape", of which one shows and slides in.</summary>
    /// <param name="build">Sizes and fills a node, given whether it is the portrait one, and returns its controller.</param>
    /// <param name="onChangeResolution">Runs after a flip has switched the layouts of the open popup.</param>
    public PopupLayouts<T> Layouts<T>(Func<SceneObject, bool, T> build, Action<Vector2>? onChangeResolution = null)
    {
        var (tall, wide) = (Canvas.Node("Portrait").Hidden(), Canvas.Node("Landscape").Hidden());
        Anim.Target = tall;
        var layouts = new PopupLayouts<T>(Anim, (tall, build(tall, true)), (wide, build(wide, false)));
        layouts.Switched += onChangeResolution;
        return Anim.Owner.Add(layouts);
    }
}
