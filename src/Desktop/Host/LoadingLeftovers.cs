using System.Runtime.InteropServices;

namespace Desktop.Host;

/// <summary>
/// Gives back what loading a scene used and then let go, once the window has stood still for a moment after the load:
/// the collector's free space, and under glibc the free pages of the C heap, where the native libraries draw and decode
/// the art. Left alone, the process would hold several megabytes of it for as long as it runs. The collection takes a
/// few milliseconds, which a window that does not move never shows.
/// </summary>
internal sealed partial class LoadingLeftovers(SceneLoader scenes, Action? release = null)
{
    // Half a second: a scene's first moves, such as a deal, come within a few frames of its load.
    private const int StillFrames = 30;

    private readonly Action _release = release ?? ReleaseFreedMemory;
    private int _loadsSeen;
    private int _stillFrames;
    private bool _isDue;

    /// <param name="isStill">Nothing on the window changed in the frame that just ended.</param>
    public void AfterFrame(bool isStill)
    {
        if (scenes.LoadsFinished != _loadsSeen)
        {
            (_loadsSeen, _stillFrames, _isDue) = (scenes.LoadsFinished, 0, true);
        }

        _stillFrames = isStill ? _stillFrames + 1 : 0;
        if (_isDue && _stillFrames >= StillFrames)
        {
            _isDue = false;
            _release();
        }
    }

    private static void ReleaseFreedMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = TrimCHeap(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library other than glibc gives back its free pages by itself, or not at all.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimCHeap(nuint keep);
}
