/*
 * Keeps log listeners in the current app's DiagnosticsState and passes them on to the engine's
 * log. Changing the event alone alters only the stored list; RegisterLogCallback also hands that
 * list over.
 */
namespace Qarix.Diagnostics;

public static partial class Debugger
{
    /// <summary>Lets code listen to the engine's log.</summary>
    public static class Application
    {
        /// <summary>The listeners. The engine learns of a change with the next <see cref="RegisterLogCallback"/>.</summary>
        public static event LogCallback? logCallback
        {
            add => Live.LogCallbacks += value;
            remove => Live.LogCallbacks -= value;
        }

        private static DiagnosticsState Live => App.Current.State<DiagnosticsState>();

        public static void RegisterLogCallback(LogCallback? handler, bool register)
        {
            if (handler is null)
            {
                // Engine.Log is written out because plain Log would mean Debugger's own method
                // here.
                Engine.Log.Error(
                    $"Qarix.Diagnostics.Debugger.Application::RegisterLogCallback - invalid handle, register : {register}");
                return;
            }

            if (register)
            {
                logCallback += handler;
            }
            else
            {
                logCallback -= handler;
            }

            // Delegates are immutable, so the engine's copy must be replaced after removals too,
            // or a removed handler would still be called.
            Live.HandCallbacksToEngine();
        }
    }
}
