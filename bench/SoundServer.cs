using System.Diagnostics;

namespace Bench;

/// <summary>A sound server of its own that plays to nowhere, on a socket of its own, until disposed.</summary>
internal sealed class SoundServer : IDisposable
{
    private const string Sink = "nowhere";

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public SoundServer()
    {
        var start = new ProcessStartInfo(
            "pulseaudio",
            [
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no",
                "-L", $"module-null-sink sink_name={Sink}",
                "-L", $"module-native-protocol-unix socket={Socket} auth-anonymous=1",
            ])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        _server = Process.Start(start)!;
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        Patience.Until(() => File.Exists(Socket) || (_server.HasExited ? throw new InvalidOperationException("The sound server did not start.") : false));
    }

    /// <summary>What a program needs to play to this server and no other.</summary>
    public Dictionary<string, string?> Environment => new()
    {
        ["HOME"] = _folder.Path,
        ["XDG_RUNTIME_DIR"] = _folder.Path,
        ["PULSE_RUNTIME_PATH"] = _folder.Path,
        ["PULSE_SERVER"] = $"unix:{Socket}",
        ["SDL_AUDIO_DRIVER"] = "pulseaudio",
    };

    /// <summary>The source that hears whatever is played.</summary>
    public string Monitor => $"{Sink}.monitor";

    private string Socket => _folder["native"];

    private void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, $"{_server.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Stops the server for a while, as a busy or swapped-out one stalls, and lets it go on after.</summary>
    public void Stall(TimeSpan time)
    {
        Signal("STOP");
        _ = Task.Delay(time).ContinueWith(_ => Signal("CONT"), TaskScheduler.Default);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
