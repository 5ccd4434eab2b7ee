using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>Feeds the mixer to the default audio device, which sleeps while there is nothing to hear.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 512;
    private const double SecondsUntilSleep = 3;

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _handle;
    private double _lastHeardAt;
    private bool _isAwake;

    public AudioOutput(Mixer mixer)
    {
        _mixer = mixer;
        _handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_handle))
            : null;
        if (_stream is null)
        {
            Log.Warning($"There is no audio device ({SDL_GetError()}); playing without sound.");
        }
    }

    public void Update(double now)
    {
        _lastHeardAt = _mixer.IsSilent ? _lastHeardAt : now;
        SetAwake(now - _lastHeardAt < SecondsUntilSleep);
    }

    public void Sleep() => SetAwake(false);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _handle.Free();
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
        if (_isAwake != awake && _stream is not null)
        {
            _ = (_isAwake = awake) ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }
}
