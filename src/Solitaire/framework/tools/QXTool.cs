using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace QXCommon;

/// <summary>The framework's tool box: lengths on the screen, outline meshes, seeded chance and textures.</summary>
public static partial class QXTool
{
    private const float NoLength = -1;

    private static float PixelsPerMillimeter
    {
        get
        {
            WarnOfUnknownDensity();
            return App.Current.Screen.PixelsPerMillimetre;
        }
    }

    /// <summary>A number from 0 up to <paramref name="max"/> that is always the same on one device.</summary>
    public static int GetUniqueIndex(int max) => Encoding.ASCII.GetBytes(Profile.ADID).Sum(code => code) % max;

    public static float GetScreenDPI()
    {
        WarnOfUnknownDensity();
        return App.Current.Screen.MeasuringDpi;
    }

    public static Vector2 GetScreenPixelSize() => App.Current.Screen.Size;

    /// <returns>-1 without a camera.</returns>
    public static float ConvertPixelToWorldLength(Camera? camera, float pixel = 1) =>
        IsUsable(camera) ? camera.Extents.Height / camera.PixelHeight * pixel : NoLength;

    /// <returns>-1 without a camera.</returns>
    public static float ConvertMillimeterToWorldLength(Camera? camera, float millimeter = 1) =>
        ConvertPixelToWorldLength(camera, PixelsPerMillimeter * millimeter);

    /// <returns>-1 without a camera.</returns>
    public static float ConvertPixelToMillimeter(Camera? camera, float pixel = 1) =>
        IsUsable(camera) ? pixel / PixelsPerMillimeter : NoLength;

    /// <summary>Screen pixels to a canvas unit along the screen's longer side. The scaler must match the height.</summary>
    public static float GetRateCanvasPixel(CanvasScaler? scaler)
    {
        Debugger.Assert(scaler is { Match: 1 }, "QXTool.GetRateCanvasPixel needs a scaler that matches the height");
        if (scaler is null)
        {
            return NoLength;
        }

        var screen = GetScreenPixelSize();
        return screen.Y >= screen.X ? screen.Y / scaler.ReferenceSize.Y : screen.X / scaler.ReferenceSize.X;
    }

    private static void WarnOfUnknownDensity()
    {
        if (App.Current.Screen.Dpi == 0)
        {
            Log.Info("This device is not supported. Default DPI Return.");
        }
    }

    private static bool IsUsable([NotNullWhen(true)] Camera? camera)
    {
        Debugger.Assert(camera.Exists(), "Camera is null");
        return camera.Exists();
    }
}
