using SkiaSharp;

namespace Engine.Drawing;

// The pictures themselves, in the group's own plane at the density of the screen.
internal sealed partial class GroupLayers
{
    /// <param name="prefix">A picture of the first graphics of the stretch, which is copied rather than drawn again.</param>
    private Layer? Make(float density, Layer? prefix)
    {
        var bounds = prefix?.Bounds;
        foreach (var member in _run)
        {
            Rect drawn;
            try
            {
                drawn = member.Graphic.DrawnBounds.Transform(member.Relative);
            }
            catch (Exception exception)
            {
                // Drawn one by one instead, where the painter leaves this one out.
                member.Graphic.Fail(exception);
                return null;
            }

            bounds = bounds?.Union(drawn) ?? drawn;
        }

        var size = new SKSizeI(
            (int)MathF.Ceiling(bounds!.Value.Width * density) + (2 * Pad), (int)MathF.Ceiling(bounds.Value.Height * density) + (2 * Pad));
        if (size.Width > LargestLayer || size.Height > LargestLayer
            || !Matrix3x2.Invert(_at.Group.Placement.WorldMatrix, out var worldToLocal))
        {
            return null;
        }

        var localToLayer = Matrix3x2.CreateScale(density, -density)
            * Matrix3x2.CreateTranslation((-bounds.Value.X * density) + Pad, (bounds.Value.Top * density) + Pad);
        var worldToLayer = worldToLocal * localToLayer;
        var blurredBefore = _painter.BlurredDraws;
        var image = _painter.PaintLayer(size, canvas =>
        {
            var start = 0;
            if (prefix is not null)
            {
                _painter.DrawLayer(canvas, prefix.Image, prefix.LayerToLocal * localToLayer);
                start = prefix.Members.Length;
            }

            foreach (var member in _run[start..])
            {
                _painter.Draw(canvas, member.Graphic, worldToLayer, member.Opacity);
            }
        });
        if (image is null)
        {
            return null;
        }

        Matrix3x2.Invert(localToLayer, out var layerToLocal);
        var layer = new Layer(_at.Group, [.. _run], density, bounds.Value, layerToLocal, image) { Picture = _picture };

        // Art drawn from a raster of another size is kept for this picture alone, and made again once it is sharp.
        layer.Picture -= _painter.BlurredDraws == blurredBefore ? 0 : 1;
        _layers.Add(layer);
        return layer;
    }


    /// <summary>A graphic of a stretch, as it stands in its group.</summary>
    internal readonly record struct Member(Graphic Graphic, Matrix3x2 Relative, int Version, float Opacity);

    private sealed record Layer(CachedGroup Group, Member[] Members, float Density, Rect Bounds, Matrix3x2 LayerToLocal, SKImage Image)
    {
        /// <summary>The last picture that used it.</summary>
        public int Picture { get; set; }
    }
}
