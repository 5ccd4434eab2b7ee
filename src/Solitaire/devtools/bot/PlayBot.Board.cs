using System.Collections;

namespace Solitaire.DevTools;

// Solving the deal on the board, and playing a solution there.
public sealed partial class PlayBot
{
    private const float ButtonInterval = 0.16f;

    // The command line has no board, and leaves these two unset.
    public Tripeaks? tripeaks;
    public PlaySceneHandler? playScene;

    /// <summary>Seconds between the moves of a solution; with none, a move is made every frame.</summary>
    public float showSolutionInterval;

    public void Play() => Play(tripeaks?.deck);

    /// <summary>Plays the shortest solution found on the board.</summary>
    public void ShowSolution()
    {
        if (tripeaks?.deck is null)
        {
            return;
        }

        if (ShortestSolution is { } solution)
        {
            ShowSolution(solution);
        }
        else
        {
            Log.Info(NoSolution);
        }
    }

    public void ShowSolution(List<SERIAL_NUMBER> solution) => StartRoutine(CoShowSolution(solution));

    public IEnumerator CoShowSolution(List<SERIAL_NUMBER> solution)
    {
        var pause = showSolutionInterval > 0 ? Wait.Seconds(showSolutionInterval) : null;
        foreach (var serial in solution)
        {
            // The rules ignore taps until the deal is laid, which would lose the first moves.
            while (CardArranger.onShowingStartAnimation)
            {
                yield return null;
            }

            if (tripeaks?.deck?.Find(serial) is { } card)
            {
                tripeaks.OnClickCard(card);
            }

            yield return pause;
        }
    }

    /// <summary>Plays the level's stored solution or, where there is none, the first that the bot finds.</summary>
    public void OnClickShowSolution()
    {
        showSolutionInterval = ButtonInterval;
        if (PlaySceneHandler.playType != PLAY_TYPE.SIMULATION && playScene?.CurrentLevel?.solution is [_, ..] stored)
        {
            ShowSolution([.. stored.Select(serial => (SERIAL_NUMBER)serial)]);
        }
        else
        {
            BeStoppedWhenFindSolution = true;
            Play();
            ShowSolution();
        }
    }
}
