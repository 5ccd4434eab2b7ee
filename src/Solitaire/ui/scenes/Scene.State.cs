namespace Solitaire.Ui;

public static partial class Scene
{
    public const string kGameSceneName = "GameScene";
    public const string kPopupWndName = "PopupWnd";
    public const string kUIOverlayName = "UIOverlay";

    private const int HistoryLength = 10;

    public static event Action? onSceneEntered { add => Live.onSceneEntered += value; remove => Live.onSceneEntered -= value; }

    public static event Action? onSceneLeaved { add => Live.onSceneLeaved += value; remove => Live.onSceneLeaved -= value; }

    public static event Action? onPopupOpened { add => Live.onPopupOpened += value; remove => Live.onPopupOpened -= value; }

    /// <summary>Raised when a close has begun, not when it has ended.</summary>
    public static event Action? onPopupClosed { add => Live.onPopupClosed += value; remove => Live.onPopupClosed -= value; }

    public static SceneObject? currentScene { get => Live.currentScene.OrNull(); private set => Live.currentScene = value; }

    public static SceneObject? currentPopup { get => Live.currentPopup.OrNull(); private set => Live.currentPopup = value; }

    public static bool hasEnteredFirstScene => Live.hasEnteredFirstScene;

    private static State Live => App.Current.State<State>();

    private static IEnumerable<SceneObject> ActiveOverlays =>
        Live._overlayCache.Values.Where(overlay => overlay.IsActiveInHierarchy);

    private sealed class State
    {
        public readonly Dictionary<string, SceneObject> _sceneCache = [];
        public readonly Dictionary<string, SceneObject> _popupCache = [];
        public readonly Dictionary<string, SceneObject> _overlayCache = [];
        public readonly Stack<PopupItem> _popupStack = [];
        public readonly CircularQuene<string> _sceneHistory = new(HistoryLength);
        public readonly bool allowOverLap = true;
        public readonly Dictionary<string, Transition> _transitionDic = new Transition[]
        {
            new FadeTransition(),
            new DelayTransition(),
            new SpotlightTransition(),
            new StarSpotlightTransition(),
            new HexagonSpotlightTransition(),
            new CustomTransition(),
            new InterstitialTransition(),
        }.ToDictionary(transition => transition.Name);

        public SceneObject? currentScene;
        public SceneObject? currentPopup;
        public SceneObject? closingPopup;
        public bool hasEnteredFirstScene;
        public float popupBaseDepth;
        public float sceneChangeTime = 1;
        public float passTime;
        public bool enableAndroidEscapeEvent;
        public bool moveBackward;
        public Transition _transition = new FadeTransition();
        public Action? onSceneEntered;
        public Action? onSceneLeaved;
        public Action? onPopupOpened;
        public Action? onPopupClosed;
        public float loadingProgress;
        public bool isChangingEngineScene;
        public bool isLocked;
        public int popupShowAnimationCount;
    }
}
