using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>
/// Feeds the mixer to the default audio device, which sleeps while there is nothing to hear, and is let go after a
/// longer silence: a paused device still wakes its thread dozens of times a second to play silence.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 512;
    private const double SecondsUntilSleep = 3;
    private const double SecondsUntilClosed = 10;

    private readonly Mixer _mixer;
    private readonly bool _hasDevice;
    private SDL_AudioStream* _stream;
    private GCHandle _handle;
    private double _lastHeardAt;
    private double _reopensAt;
    private bool _isAwake;

    public AudioOutput(Mixer mixer)
    {
        _mixer = mixer;
        _handle = GCHandle.Alloc(mixer);
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? (SDL_AudioStream*)Open(GCHandle.ToIntPtr(_handle)).Stream : null;
        _hasDevice = _stream is not null;
        if (!_hasDevice)
        {
            Log.Warning($"There is no audio device ({SDL_GetError()}); playing without sound.");
        }
    }

    /// <summary>The device is open, playing or paused, or opening.</summary>
    public bool IsHeld => _stream is not null || Opening is not null;

    /// <summary>
    /// The device being opened again. That may take some tens of milliseconds, which a frame cannot spare, so it opens
    /// beside the game, and the sound that asked for it is heard once it is there.
    /// </summary>
    public Task<(nint Stream, string? Error)>? Opening { get; private set; }

    public void Update(double now)
    {
        _lastHeardAt = _mixer.IsSilent ? _lastHeardAt : now;
        var silence = now - _lastHeardAt;
        SetAwake(silence < SecondsUntilSleep);
        if (silence >= SecondsUntilClosed)
        {
            Close();
        }
    }

    /// <summary>Lets the device go until there is something to hear again, as when the game is minimised.</summary>
    public void Sleep()
    {
        SetAwake(false);
        Close();
    }

    public void Dispose()
    {
        Close();
        _handle.Free();
    }

    /// <returns>The stream, paused; or none, and why, which only the thread that tried can tell.</returns>
    private static (nint Stream, string? Error) Open(nint mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        return ((nint)stream, stream is null ? SDL_GetError() : null);
    }

    private void Close()
    {
        // A device still opening is waited for, so as not to leave it open.
        if (Opening is not null)
        {
            TakeOpened();
        }

        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            _isAwake = false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    private void SetAwake(bool awake)
    {
        if (awake && _stream is null)
        {
            TakeDevice();
        }

        if (_isAwake != awake && _stream is not null)
        {
            _ = (_isAwake = awake) ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    private void TakeDevice()
    {
        if (Opening is null)
        {
            if (_hasDevice && _lastHeardAt >= _reopensAt)
            {
                var mixer = GCHandle.ToIntPtr(_handle);
                Opening = Task.Run(() => Open(mixer));
            }
        }
        else if (Opening.IsCompleted && TakeOpened() is { } error)
        {
            Log.Warning($"The audio device did not open again ({error}); trying again in a while.");
            _reopensAt = _lastHeardAt + SecondsUntilClosed;
        }
    }

    /// <summary>Takes up the device that <see cref="Opening"/> opened, once it has, waiting for it if need be.</summary>
    /// <returns>Why there is none, if there is none.</returns>
    private string? TakeOpened()
    {
        var (stream, error) = Opening!.Result;
        _stream = (SDL_AudioStream*)stream;
        Opening = null;
        return error;
    }
}
