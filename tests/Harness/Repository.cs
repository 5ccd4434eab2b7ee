/*
 * Climbs from the running tests' folder to the nearest one holding TriPeaks.slnx, once, and builds
 * paths from there.
 */
namespace Tests.Harness;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    /// <summary>
    /// A file system root has a null Parent, which ends the climb in the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run inside the checkout.")
        : File.Exists(Path.Combine(folder.FullName, "TriPeaks.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
