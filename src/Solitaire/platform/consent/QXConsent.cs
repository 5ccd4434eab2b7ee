/*
 * Runs the consent dialogue from request to callback. Begin and ShowOptOutAdsSetting both pass
 * through Open, which locks the scene, keeps the callback and sees that the settings are loaded. A
 * Show method then builds its panel on first use and listens to its closing event, and that event
 * leads through Finish to FinishConsent, which unlocks the scene and calls back. Callback,
 * instance and settings live in a State object obtained from the current App, not in static
 * fields.
 */
namespace Solitaire.Platform;

/// <summary>Asks a new player to accept the terms, on their country's panel, and later lets them reconsider ads.</summary>
public sealed class QXConsent : Component
{
    private static readonly Vector2 WideReference = new(1136, 640);
    private static readonly Vector2 TallReference = new(640, 1136);

    /// <summary>
    /// Each stays null until its panel is first shown, and is then reused by Show.
    /// </summary>
    private ConsentEU? consentEU;
    private ConsentKR? consentKR;
    private ConsentWorld? consentWorld;
    private ConsentTargetingAds? consentTargetingAds;

    /// <summary>The consent object of this scene, made on first need.</summary>
    public static QXConsent Instance => Live._instance =
        Live._instance.OrNull() ?? App.Current.Stage.Find<QXConsent>() ?? Create(nameof(QXConsent), null).Require<QXConsent>();

    private static State Live => App.Current.State<State>();

    /// <summary>Calls back once the terms are accepted: at once if they already are. The scene is locked meanwhile.</summary>
    public static void Begin(Action? callback)
    {
        // The scene is locked even if the terms turn out to be accepted; FinishConsent below then
        // undoes the lock.
        var consent = Open(callback);
        var orientation = App.Current.Screen.Orientation;
        // The order matters: a stored acceptance comes first, then Korea, then the EU, then the
        // rest. A locale ID such as "ko_KR" matches; the comparison is ordinal, so "kr" in small
        // letters would not.
        if (Qarix.Platform.IsTOSAgreed)
        {
            consent.FinishConsent();
        }
        else if (NativeInterface.GetCurrentLocaleID().Contains("KR", StringComparison.Ordinal))
        {
            consent.ShowTOSKR(orientation);
        }
        else if (Qarix.Platform.IsEU())
        {
            consent.ShowTOSEU(orientation);
        }
        else
        {
            consent.ShowTOSWorld();
        }
    }

    public static void ShowOptOutAdsSetting(Action? callback) => Open(callback).ShowTargetingAds();

    public void FinishConsent()
    {
        // Unlocking comes first, so the callback runs in an unlocked scene and may open another
        // panel, whose own lock then stays in force.
        Scene.Unlock();
        Live._callback?.Invoke();
    }

    public void ShowTOSKR(ScreenOrientation orientation) =>
        Show(ref consentKR, Shape(orientation), panel => panel.OnDidClickStartPlaying += OnDidClickStartPlayingKR);

    public void ShowTOSEU(ScreenOrientation orientation) =>
        Show(ref consentEU, Shape(orientation), panel => panel.OnDidClickStartPlaying += OnDidClickStartPlayingEU);

    public void ShowTOSWorld() =>
        Show(ref consentWorld, "", panel => panel.OnDidClickStartPlaying += OnDidClickStartPlayingWorld);

    public void ShowTargetingAds() =>
        Show(ref consentTargetingAds, "", panel => panel.OnDidClickSave += OnDidClickSaveTargetingAds);

    public void OnDidClickStartPlayingKR() => Finish(consentKR);

    public void OnDidClickStartPlayingEU() => Finish(consentEU);

    public void OnDidClickStartPlayingWorld() => Finish(consentWorld);

    public void OnDidClickSaveTargetingAds() => Finish(consentTargetingAds);

    /// <summary>
    /// Does nothing when there is no scaler below the owner.
    /// </summary>
    public void UpdateUIWithOrientation(ScreenOrientation orientation) =>
        Owner.GetBelow<CanvasScaler>()?.ReferenceSize =
            orientation == ScreenOrientation.LandscapeLeft ? WideReference : TallReference;

    protected override void OnEnabled() => UpdateUIWithOrientation(App.Screen.Orientation);

    private static QXConsent Open(Action? callback)
    {
        Scene.Lock();
        // Replaces the callback of any earlier request; there is room for just one.
        Live._callback = callback;
        Live._settingInstance ??= LoadSetting();
        return Instance;
    }

    private static QXConsentSetting LoadSetting()
    {
        // The empty with-expression copies the record, so a change to it leaves the loaded asset
        // alone. If no asset is found, an empty setting takes its place and fails the check below.
        var setting = (App.Current.Resources.LoadAsset<QXConsentSetting>(PlatformContent.CompanyName) ?? new()) with { };
        Debugger.Assert(setting.DidFillEverything(), "QXConsent : Fill everything!");
        return setting;
    }

    /// <summary>
    /// Every orientation but the two landscape ones counts as portrait. The suffixes must match
    /// those in ConsentTemplates.Register: ConsentEU on an upright screen loads
    /// "ConsentEU_Portrait".
    /// </summary>
    private static string Shape(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight ? "_Landscape" : "_Portrait";

    private static SceneObject Create(string template, SceneObject? parent) =>
        App.Current.Resources.Load<Template>(template)!.Create(parent);

    // A hidden panel raises nothing, so it is listened to once and for good.
    private void Show<T>(ref T? panel, string shape, Action<T> listen)
        where T : ConsentPanel
    {
        // The shape counts only on this first pass; later calls show the same panel whatever the
        // orientation.
        if (panel is null)
        {
            panel = Create(typeof(T).Name + shape, Owner.GetBelow<Canvas>()!.Owner).Require<T>();
            // Has to stay inside this branch, as filling the labels uses up their formats. The
            // settings are loaded here if a Show method was called without Open.
            panel.Initialize(Live._settingInstance ??= LoadSetting());
            listen(panel);
        }

        // Runs on each call, which lets ConsentTargetingAds set its box to the stored answer
        // again.
        panel.Show();
    }

    private void Finish(ConsentPanel? panel)
    {
        // Hidden before the callback runs, so a panel that the callback opens is not closed by
        // this step.
        panel?.Hide();
        FinishConsent();
    }

    private sealed class State
    {
        public Action? _callback;
        public QXConsent? _instance;
        public QXConsentSetting? _settingInstance;
    }
}
