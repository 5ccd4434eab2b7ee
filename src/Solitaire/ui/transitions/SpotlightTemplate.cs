namespace Solitaire.Ui;

/// <summary>The iris wipe and its picture opening. An opening is about 1 in radius and starts closed.</summary>
internal static class SpotlightTemplate
{
    public const string Name = "Spotlight";
    public const string CustomName = "transition/spotImg";

    public static void Build(SceneObject root)
    {
        root.Camera(Depths.Wipe).IsIsolated = true;
        root.Group("plane").Z(10).Add(new Image { Color = Color.Black, CoversWindow = true });
        root.Group("spot").Scaled(0).Add(new MeshView { Blend = Blend.Erase });
    }

    public static void BuildCustom(SceneObject root) => root.Size(2, 2).Scaled(0).Image("effects/spade").Blend = Blend.Erase;
}
