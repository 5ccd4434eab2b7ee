namespace Solitaire.Ui;

/// <summary>Takes its object's camera off the screen and renders it on demand into textures.</summary>
public sealed class RenderTextureCamera : Component
{
    /// <summary>The size is the screen's at creation.</summary>
    public bool useFullScreen;
    public int width = 256;
    public int height = 256;

    /// <summary>Makes no difference to the pixels: smaller copies are made when a sprite is drawn.</summary>
    public bool useMipMap;

    private Camera Camera => Owner.Require<Camera>();

    public Texture BuildTexture2D()
    {
        var texture = new Texture(width, height);
        BuildTexture2D(texture);
        return texture;
    }

    public void BuildTexture2D(Texture texture) => Camera.RenderTo(texture);

    /// <summary>Renders the background alone, and keeps nothing of it.</summary>
    public void Clear() => Camera.RenderTo(new Texture(width, height), backgroundOnly: true);

    protected override void OnCreated()
    {
        if (useFullScreen)
        {
            (width, height) = (App.Screen.Width, App.Screen.Height);
        }

        Camera.IsEnabled = false;
    }
}
