namespace Engine;

/// <summary>The current app's log. Safe from any thread; without an app, entries go to standard error.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (App.CurrentOrNull is { } app)
        {
            app.Write(entry);
        }
        else
        {
            Console.Error.WriteLine(entry);
        }
    }
}
