using Engine.Hosting;
using SkiaSharp;

namespace Tests.Harness;

/// <summary>Writes pictures to artifacts/screens for a person to look at.</summary>
public static class Screenshots
{
    public static void Save(string name, SKBitmap picture)
    {
        var folder = Directory.CreateDirectory(Repository.PathOf("artifacts", "screens"));
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), png.ToArray());
    }

    public static void Save(string name, int width, int height, Action<SKCanvas> draw)
    {
        using var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        draw(canvas);
        Save(name, picture);
    }

    /// <summary>Saves the screen as name-portrait or name-landscape.</summary>
    /// <exception cref="InvalidOperationException">A text on it does not fit its label.</exception>
    public static void Snap(this HeadlessHost host, string name)
    {
        using var picture = host.Screenshot();
        Save($"{name}-{(host.App.Screen.IsPortrait ? "portrait" : "landscape")}", picture);
        if (host.App.Stage.All<TextGraphic>().FirstOrDefault(text => text.IsLive && text.Overflows) is { } cut)
        {
            throw new InvalidOperationException($"'{cut.Text}' does not fit {cut.Owner.Path}.");
        }
    }
}
