namespace Solitaire.Framework;

/// <summary>Keeps the speaker on its object in line with an app-wide volume rate and the music or effects switch.</summary>
public sealed class AudioObserver : Component
{
    private float _volume = 1;

    public static event Action? onChangeVolumeRate
    {
        add => Live.VolumeRateChanged += value;
        remove => Live.VolumeRateChanged -= value;
    }

    public static event Action<bool>? onChangeSFX
    {
        add => Live.SfxChanged += value;
        remove => Live.SfxChanged -= value;
    }

    public static event Action<bool>? onChangeBGM
    {
        add => Live.BgmChanged += value;
        remove => Live.BgmChanged -= value;
    }

    /// <summary>True when the speaker plays effects, false when it plays music.</summary>
    public bool sfx { get; set; } = true;

    private static Switches Live => App.Current.State<Switches>();

    public static void SetVolume(float volumeRate)
    {
        if (Live.VolumeRate != volumeRate)
        {
            Live.VolumeRate = volumeRate;
            Live.VolumeRateChanged?.Invoke();
        }
    }

    public static void SetSFX(bool on)
    {
        Live.Sfx = on;
        Live.SfxChanged?.Invoke(on);
    }

    public static void SetBGM(bool on)
    {
        Live.Bgm = on;
        Live.BgmChanged?.Invoke(on);
    }

    protected override void OnCreated()
    {
        onChangeVolumeRate += Apply;
        onChangeSFX += OnSwitched;
        onChangeBGM += OnSwitched;
        _volume = Owner.Get<Speaker>()?.Volume ?? _volume;
        Apply();
    }

    protected override void OnDestroyed()
    {
        onChangeVolumeRate -= Apply;
        onChangeSFX -= OnSwitched;
        onChangeBGM -= OnSwitched;
    }

    private void OnSwitched(bool on) => Apply();

    private void Apply()
    {
        if (Owner.Get<Speaker>() is { } speaker)
        {
            speaker.IsMuted = !(sfx ? Live.Sfx : Live.Bgm);
            speaker.Volume = speaker.IsMuted ? 0 : _volume * Live.VolumeRate;
        }
    }

    private sealed class Switches
    {
        public float VolumeRate { get; set; } = 1;

        public bool Sfx { get; set; } = true;

        public bool Bgm { get; set; } = true;

        public Action? VolumeRateChanged { get; set; }

        public Action<bool>? SfxChanged { get; set; }

        public Action<bool>? BgmChanged { get; set; }
    }
}
