using Data;

namespace Solitaire.Play;

// What the whole game reads about the game in play.
public sealed partial class PlaySceneHandler
{
    public static PLAY_TYPE playType { get => Live.PlayType; set => Live.PlayType = value; }

    /// <summary>From a cleared table until the clear sequence hands over to a popup.</summary>
    public static bool onClearProcess { get => Live.OnClearProcess; set => Live.OnClearProcess = value; }

    /// <summary>A new player's first levels.</summary>
    public static Queue<Level>? startLevelQueue { get => Live.StartLevels; set => Live.StartLevels = value; }

    /// <summary>The levels served after the start levels and before the tier decides.</summary>
    public static Queue<Level>? fixedLevelQueue { get => Live.FixedLevels; set => Live.FixedLevels = value; }

    private static PlayState Live => App.Current.State<PlayState>();

    private sealed class PlayState
    {
        public PLAY_TYPE PlayType { get; set; }

        public bool OnClearProcess { get; set; }

        public Queue<Level>? StartLevels { get; set; }

        public Queue<Level>? FixedLevels { get; set; }
    }
}
