using System.Text;

namespace Desktop;

/// <summary>A text file that only grows to a limit: then it becomes name.1, replacing the one before, and starts anew.</summary>
internal sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock _gate = new();

    /// <summary>Any thread.</summary>
    /// <returns>False when the line could not be written.</returns>
    public bool AppendLine(string text)
    {
        var line = Encoding.UTF8.GetBytes(text + "\n");
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                {
                    file.MoveTo(path + ".1", overwrite: true);
                }

                File.AppendAllBytes(path, line);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
