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
        _hasDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && Open();
        if (!_hasDevice)
        {
            Log.Warning($"There is no audio device ({SDL_GetError()}); playing without sound.");
        }
    }

    /// <summary>The device is open, playing or paused.</summary>
    public bool IsHeld => _stream is not null;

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

    private bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_handle));
        return _stream is not null;
    }

    private void Close()
    {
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
        if (awake && _stream is null && _hasDevice && _lastHeardAt >= _reopensAt && !Open())
        {
            Log.Warning($"The audio device did not open again ({SDL_GetError()}); trying again in a while.");
            _reopensAt = _lastHeardAt + SecondsUntilClosed;
        }

        if (_isAwake != awake && _stream is not null)
        {
            _ = (_isAwake = awake) ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }
}
