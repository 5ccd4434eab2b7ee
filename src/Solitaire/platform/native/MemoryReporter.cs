/*
 * Registers a single listener with the native extension and logs each memory warning beside the
 * machine's total. The listener is kept with the current App, so StartReporting works once and
 * later calls only log a warning.
 */
namespace Qarix;

/// <summary>Logs the host's warnings that memory is running short.</summary>
public sealed class MemoryReporter
{
    public static MemoryReporter? mr
    {
        get => App.Current.State<Slot>().Running;
        private set => App.Current.State<Slot>().Running = value;
    }

    public static void StartReporting()
    {
        if (mr is not null)
        {
            Log.Warning("MemoryReporter aleady running...");
            return;
        }

        // The assignment inside the argument fills mr before SetListener runs, so a second start
        // is already turned away by then.
        App.Current.Kit<INativeExtension>().SetListener(mr = new MemoryReporter());
    }

    public void onTrimMemory(int level, string pss) =>
        Log.Info($"MemoryReporter.OnTrimMemory({level}) : {pss}/{App.Current.Kit<IDevice>().SystemMemoryMegabytes}mb");

    private sealed class Slot
    {
        public MemoryReporter? Running { get; set; }
    }
}
