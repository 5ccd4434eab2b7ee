namespace Desktop.Host;

/// <summary>OpenGL renderers that draw on the CPU, and the way to draw through them all the same.</summary>
internal static class SoftwareRasterisers
{
    /// <summary>Set to 1, it keeps OpenGL on a software rasteriser, so that its pictures can be checked and measured.</summary>
    public const string ForceGlVariable = "TRIPEAKS_FORCE_GL";

    // Parts of the renderer strings that such drivers give: Mesa's, the browsers' and the two of Windows and macOS.
    // Names of hardware drivers also carry "LLVM" (a Radeon's shader compiler), so nothing shorter is matched.
    private static readonly string[] Names =
    [
        "llvmpipe", "softpipe", "swrast", "software rasterizer", "lavapipe", "swiftshader",
        "microsoft basic render", "gdi generic", "apple software renderer",
    ];

    public static bool IsForced => Environment.GetEnvironmentVariable(ForceGlVariable) == "1";

    public static bool Includes(string renderer) => Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
