using System.Diagnostics;

namespace Bench;

/// <summary>Everything that a sound server plays, recorded as it comes, and when each sound was played.</summary>
internal sealed class SinkRecording : IDisposable
{
    private const int Rate = 44100;
    private const int LatencyMilliseconds = 5;

    // Below a thousandth of full scale: the dither of silence, not a sound.
    private const float Audible = 1e-3f;

    // A sound begins after a hundredth of a second without one.
    private const double Gap = 0.01;

    private readonly Process _recorder;
    private readonly Thread _reader;
    private readonly Lock _gate = new();
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private readonly List<double> _soundsBeganAt = [];
    private double? _lastHeardAt;

    public SinkRecording(SoundServer server)
    {
        var start = new ProcessStartInfo(
            "parec",
            ["-d", server.Monitor, "--format=float32le", $"--rate={Rate}", "--channels=1", "--raw", $"--latency-msec={LatencyMilliseconds}"])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in server.Environment)
        {
            start.Environment[name] = value;
        }

        _recorder = Process.Start(start)!;
        _recorder.BeginErrorReadLine();
        _reader = new Thread(Read) { IsBackground = true };
        _reader.Start();
    }

    /// <summary>Seconds since the recording began.</summary>
    public double Now => Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;

    /// <summary>When the first sound after a moment began to be heard.</summary>
    public double? FirstHeardAfter(double moment)
    {
        lock (_gate)
        {
            return _soundsBeganAt.Where(at => at >= moment).Cast<double?>().FirstOrDefault();
        }
    }

    /// <summary>Waits until the recording has been silent for that long.</summary>
    public void WaitForSilence(double seconds)
    {
        var waited = Stopwatch.StartNew();
        while (Now - (LastHeardAt() ?? 0) < seconds)
        {
            if (waited.Elapsed > Patience.Limit + TimeSpan.FromSeconds(seconds))
            {
                throw new TimeoutException($"The sound server has not been silent for {seconds} s.");
            }

            Thread.Sleep(10);
        }
    }

    public void Dispose()
    {
        _recorder.Kill();
        _recorder.WaitForExit();
        _reader.Join();
        _recorder.Dispose();
    }

    private double? LastHeardAt()
    {
        lock (_gate)
        {
            return _lastHeardAt;
        }
    }

    // Each sample is dated back from when the piece that ends it arrived, which holds even where the server stalled.
    private void Read()
    {
        var stream = _recorder.StandardOutput.BaseStream;
        var buffer = new byte[4096];
        var filled = 0;
        for (int read; (read = stream.Read(buffer, filled, buffer.Length - filled)) > 0;)
        {
            var arrivedAt = Now;
            filled += read;
            var whole = filled / sizeof(float);
            lock (_gate)
            {
                for (var i = 0; i < whole; i++)
                {
                    if (Math.Abs(BitConverter.ToSingle(buffer, i * sizeof(float))) >= Audible)
                    {
                        var playedAt = arrivedAt - ((whole - i) / (double)Rate);
                        if (_lastHeardAt is not { } last || playedAt - last > Gap)
                        {
                            _soundsBeganAt.Add(playedAt);
                        }

                        _lastHeardAt = playedAt;
                    }
                }
            }

            filled -= whole * sizeof(float);
            Array.Copy(buffer, whole * sizeof(float), buffer, 0, filled);
        }
    }
}
