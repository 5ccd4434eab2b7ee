/*
 * Looks clips up by name in a dictionary filled by OnCreated and plays them on speakers that are
 * kept for reuse. OnCreated adds the music speakers before any effect can add one, which makes a
 * channel number a valid index into soundPlayers. Play takes an idle speaker from behind the music
 * channels or has a new one appended. Stop and IsPlaySound search the whole list, so they reach
 * music as well as effects.
 */
namespace Solitaire.Framework;

/// <summary>A self-contained sound player for a scene: named clips on reused speakers, and a few music channels.</summary>
public sealed partial class SoundManager : SceneSingleton<SoundManager>
{
    public SoundClip?[]? clips;
    public int BGMChannelCount = 1;

    /// <summary>
    /// The search for an idle speaker starts at the larger of this and BGMChannelCount: index 2 for
    /// one channel, index 3 for three.
    /// </summary>
    private const int FirstReusedPlayer = 2;

    private readonly Dictionary<string, SoundClip> audioClips = [];

    // The music channels come first.
    private readonly List<Speaker> soundPlayers = [];
    private SceneObject? sounds;

    public bool IsExistSound(string soundName) => audioClips.ContainsKey(soundName);

    public void Play(string soundName, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (FindClip(soundName) is { } clip)
        {
            // A reused speaker still has the volume and pitch of its last sound, so both are set
            // before each start.
            var player = GetSoundPlayer();
            (player.Volume, player.Pitch) = (volume, pitch);
            Start(player, clip, loop);
        }
    }

    /// <summary>
    /// Several speakers may play the same clip, and this stops them all.
    /// </summary>
    public void Stop(string soundName) => Playing(soundName).ForEach(static player => player.Stop());

    public void StopByName(string soundName) => Stop(soundName);

    public bool IsPlaySound(string soundName) => Playing(soundName).Count > 0;

    /// <summary>
    /// Sets the volume of the app's audio as a whole, not that of this manager's speakers.
    /// </summary>
    public void SetVolume(float vol) => App.Audio.Volume = vol;

    public Speaker CreateAudioSource()
    {
        Debugger.Assert(sounds.Exists(), "SoundManager : CreateAudioSource - sounds is null");
        var player = new SceneObject("SoundPlayer", sounds.OrNull()).Add<Speaker>();
        soundPlayers.Add(player);
        return player;
    }

    /// <summary>An idle speaker for an effect, or a new one.</summary>
    public Speaker GetSoundPlayer() =>
        soundPlayers.Skip(Math.Max(FirstReusedPlayer, BGMChannelCount)).FirstOrDefault(static player => !player.IsPlaying)
            ?? CreateAudioSource();

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base call can leave this instance destroyed; it must then create no objects.
        if (IsDestroyed)
        {
            return;
        }

        sounds = new SceneObject("+SoundManager", Owner);
        if (clips is null)
        {
            Debugger.LogWarning("SoundManager : there are no clips");
            return;
        }

        // OfType drops the null entries of the array. When two clips share a name, the later one
        // replaces the earlier.
        foreach (var clip in clips.OfType<SoundClip>())
        {
            audioClips[clip.Name] = clip;
        }

        for (var channel = 0; channel < BGMChannelCount; channel++)
        {
            // Needs the sounds object made above as parent, and appends, so the speaker's index
            // equals the channel.
            CreateAudioSource();
            bgmChannels.Add(channel);
        }
    }

    private static void Start(Speaker player, SoundClip clip, bool loop)
    {
        (player.Clip, player.Loops) = (clip, loop);
        player.Play();
    }

    /// <summary>
    /// FindAll returns a new list, so callers may stop speakers while they go through it.
    /// </summary>
    private List<Speaker> Playing(string soundName) =>
        soundPlayers.FindAll(player => player.IsPlaying && player.Clip?.Name == soundName);

    /// <summary>
    /// An unknown name logs a warning and gives null, on which Play and PlayBGM do nothing.
    /// </summary>
    private SoundClip? FindClip(string soundName)
    {
        if (!audioClips.TryGetValue(soundName, out var clip))
        {
            Debugger.LogWarning($"Can't found audio clip - {soundName}");
        }

        return clip;
    }
}
