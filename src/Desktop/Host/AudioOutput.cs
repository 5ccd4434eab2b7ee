using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>
/// Feeds the mixer to the default audio device. The device is paused while there is nothing to hear, and let go after
/// a longer spell without sound or a hand on the pointer, and while the game is minimised: a paused device still wakes
/// its thread dozens of times a second to play silence. It is opened again ahead of need, as the pointer moves or the
/// window comes back, and what is cued before it is there waits for it.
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
    private double _lastNeededAt;
    private double _reopensAt;
    private Vector2 _pointer;
    private bool _isAwake;
    private bool _isBackFromSleep;

    public AudioOutput(Mixer mixer)
    {
        _mixer = mixer;
        _handle = GCHandle.Alloc(mixer);
        var error = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? Adopt(Open(GCHandle.ToIntPtr(_handle))) : SDL_GetError();
        _hasDevice = _mixer.HasDevice = error is null;
        if (!_hasDevice)
        {
            Log.Warning($"There is no audio device ({error}); playing without sound.");
        }
    }

    /// <summary>The device is open, playing or paused, or opening.</summary>
    public bool IsHeld => _stream is not null || Opening is not null;

    /// <summary>The device plays; while it is paused or let go, what it plays next waits in the mixer.</summary>
    public bool IsAwake => _stream is not null && _isAwake;

    /// <summary>
    /// The device being opened again, playing. That may take some tens of milliseconds, or seconds from a slow sound
    /// server, which a frame cannot spare, so it opens beside the game; what is cued meanwhile waits for it.
    /// </summary>
    public Task<(nint Stream, string? Error)>? Opening { get; private set; }

    /// <param name="pointer">Where the pointer is: one that moves is about to ask for a sound.</param>
    public void Update(double now, Vector2 pointer)
    {
        var isNeeded = !_mixer.IsSilent || pointer != _pointer || _isBackFromSleep;
        (_pointer, _isBackFromSleep) = (pointer, false);
        _lastHeardAt = _mixer.IsSilent ? _lastHeardAt : now;
        _lastNeededAt = isNeeded ? now : _lastNeededAt;
        if (_stream is null && (isNeeded || Opening is not null))
        {
            Hold(now);
        }

        SetAwake(now - _lastHeardAt < SecondsUntilSleep);
        if (now - _lastNeededAt >= SecondsUntilClosed && Opening is null)
        {
            Close();
        }
    }

    /// <summary>Lets the device go while the game is minimised; the first update after opens it again.</summary>
    public void Sleep()
    {
        Close();
        _isBackFromSleep = true;
    }

    public void Dispose()
    {
        Close();
        _mixer.HasDevice = false;
        _handle.Free();
    }

    /// <returns>The stream, playing; or none, and why, which only the thread that tried can tell.</returns>
    private static (nint Stream, string? Error) Open(nint mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (stream is null)
        {
            return (0, SDL_GetError());
        }

        _ = SDL_ResumeAudioStreamDevice(stream);
        return ((nint)stream, null);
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
        }
    }

    /// <summary>Opens the device beside the game, or takes it up once it has opened.</summary>
    private void Hold(double now)
    {
        if (Opening is null)
        {
            if (_hasDevice && now >= _reopensAt)
            {
                var mixer = GCHandle.ToIntPtr(_handle);
                _mixer.HasDevice = true;
                Opening = Task.Run(() => Open(mixer));
            }
        }
        else if (Opening.IsCompleted && TakeOpened() is { } error)
        {
            // Until it opens, what is cued ends by the clock rather than wait for a device that may not come.
            Log.Warning($"The audio device did not open again ({error}); trying again in a while.");
            _mixer.HasDevice = false;
            _reopensAt = now + SecondsUntilClosed;
        }
    }

    private void SetAwake(bool awake)
    {
        if (_isAwake != awake && _stream is not null)
        {
            _ = (_isAwake = awake) ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    /// <summary>Takes up the device that <see cref="Opening"/> opened, once it has, waiting for it if need be.</summary>
    /// <returns>Why there is none, if there is none.</returns>
    private string? TakeOpened()
    {
        var opened = Opening!.Result;
        Opening = null;
        return Adopt(opened);
    }

    /// <returns>Why there is no device, if there is none.</returns>
    private string? Adopt((nint Stream, string? Error) opened)
    {
        _stream = (SDL_AudioStream*)opened.Stream;
        _isAwake = opened.Error is null;
        return opened.Error;
    }
}
