namespace Desktop.Kits;

/// <summary>Work for the kits' thread, for callers that want a task.</summary>
internal static class KitTasks
{
    /// <summary>The task ends on the kits' thread, with the result of the work or with its failure.</summary>
    public static Task<T> Run<T>(this IKitThread thread, Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>();
        thread.Post(() =>
        {
            try
            {
                outcome.SetResult(work());
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
        });
        return outcome.Task;
    }
}
