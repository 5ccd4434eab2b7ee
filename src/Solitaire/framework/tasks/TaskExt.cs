namespace Solitaire.Framework;

/// <summary>Going on from a background task.</summary>
internal static class TaskExt
{
    /// <summary>Runs a step on the thread that ends the task, however it ends. A failure of the step is reported.</summary>
    public static Task Then<T>(this T task, Action<T> next)
        where T : Task => task.ContinueWith(
            _ => App.Current.Guard(next, task),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
