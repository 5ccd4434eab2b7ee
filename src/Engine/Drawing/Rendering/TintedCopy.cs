using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A raster's pixels with a tint multiplied in, made again only when the tint changes. On the CPU, Skia draws through a
/// colour filter on a path about fifteen times slower than a plain blend, and a banner that fades in is tinted anew
/// every frame; the copy costs one pass over its pixels, and drawing it costs what drawing the raster does.
/// </summary>
/// <remarks>
/// Each new tint is a new image over the same pixels, so that nothing keyed by an image sees old ones. It is only for
/// a canvas that draws at once, on the CPU: a recording or a GPU could still read the pixels after they have changed.
/// </remarks>
internal sealed class TintedCopy : IDisposable
{
    private readonly SKPixmap _source;
    private readonly SKImageInfo _info;
    private readonly byte[] _pixels;
    private SKImage? _image;
    private SKColor _tint;

    private TintedCopy(SKPixmap source)
    {
        (_source, _info) = (source, source.Info with { ColorSpace = null });
        _pixels = GC.AllocateUninitializedArray<byte>(_info.BytesSize, pinned: true);
    }

    public int Bytes => _pixels.Length;

    /// <param name="image">A raster image, whose pixels stay where they are for as long as it lasts.</param>
    /// <returns>Null for pixels that the copy does not read.</returns>
    public static TintedCopy? For(SKImage image)
    {
        var source = image.PeekPixels();
        if (source?.Info is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul })
        {
            return new TintedCopy(source);
        }

        source?.Dispose();
        return null;
    }

    /// <summary>The image's pixels, each colour channel times the tint's; alpha stays, as under Skia's modulate.</summary>
    public SKImage By(SKColor tint)
    {
        if (_image is not null && tint == _tint)
        {
            return _image;
        }

        _image?.Dispose();
        var factors = _info.ColorType == SKColorType.Bgra8888 ? (tint.Blue, tint.Green, tint.Red) : (tint.Red, tint.Green, tint.Blue);
        var from = _source.GetPixelSpan();
        var row = _info.RowBytes;
        for (var y = 0; y < _info.Height; y++)
        {
            Multiply(from.Slice(y * _source.RowBytes, row), _pixels.AsSpan(y * row, row), factors);
        }

        (_image, _tint) = (SKImage.FromPixels(_info, Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), row), tint);
        return _image;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
        _source.Dispose();
    }

    /// <param name="factors">For the first three bytes of each pixel, in their order.</param>
    private static void Multiply(ReadOnlySpan<byte> from, Span<byte> to, (byte First, byte Second, byte Third) factors)
    {
        var (first, second, third) = factors;
        var pixel = Vector128.Create(first, second, third, (ushort)255, first, second, third, 255);
        var i = 0;
        for (; i + Vector128<byte>.Count <= from.Length; i += Vector128<byte>.Count)
        {
            var (low, high) = Vector128.Widen(Vector128.Create(from.Slice(i, Vector128<byte>.Count)));
            Vector128.Narrow(Divide255(low * pixel), Divide255(high * pixel)).CopyTo(to[i..]);
        }

        for (; i < from.Length; i++)
        {
            var factor = (i & 3) switch { 0 => first, 1 => second, 2 => third, _ => 255 };
            to[i] = (byte)((from[i] * factor + 127) / 255);
        }
    }

    /// <summary>Rounds to the nearest, exactly, for every product of two bytes.</summary>
    private static Vector128<ushort> Divide255(Vector128<ushort> product)
    {
        var rounded = product + Vector128.Create((ushort)128);
        return (rounded + (rounded >>> 8)) >>> 8;
    }
}
