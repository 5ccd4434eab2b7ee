namespace Solitaire.Look;

/// <summary>Makes a control light up under the pointer, sink while it is held, and pale when it is disabled.</summary>
internal static class ControlLook
{
    private const float Sink = 3;
    private const float DisabledAlpha = 0.45f;
    private const float HoverLight = 0.14f;

    /// <summary>Gives an object the face of a control.</summary>
    public static Image AddFace(Control control, SceneObject item, ButtonSkin skin)
    {
        var face = item.Image(skin.Normal);
        var light = item.Node("Light").Fill().Hidden().Image(skin.Normal, Color.White.WithAlpha(HoverLight));
        light.Blend = Blend.Additive;
        control.StateChanged += state =>
        {
            face.Sprite = Art.Get(skin.For(state));
            light.Owner.IsActive = state == ControlState.Hovered;
        };
        return face;
    }

    /// <summary>Adds the child that holds what is written on a control, whose colours stay the screen's to set.</summary>
    public static SceneObject AddContent(Control control, SceneObject parent)
    {
        var content = parent.Node("Content").Fill();
        var opacity = content.Add<OpacityGroup>();
        control.StateChanged += state =>
        {
            content.At(0, state == ControlState.Pressed ? -Sink : 0);
            opacity.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        };
        return content;
    }
}
