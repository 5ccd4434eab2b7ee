/*
 * Fuzzes the game with weighted random actions that a seed makes repeatable. Play draws an action,
 * hooks the ledger to the current table, notes the action in the story, performs it and lets the
 * ledger check the game. Restart replaces the game on the same machine, while the ledger, the
 * frame total and the random sequence carry on. All choices come from the one Random, so an added
 * or reordered draw changes what a known seed plays.
 */
using Desktop.Kits;

namespace Tests.Harness;

/// <summary>
/// Plays and abuses the whole game from a first start on, by a seed: it clicks anywhere, turns the screen, minimises, restarts
/// and changes the date, and throws as soon as the game is not sound.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    private const int StoryLength = 25;

    private readonly int _seed;
    private readonly Random _random;
    private readonly Queue<string> _story = [];
    private readonly (int Weight, Action Act)[] _repertoire;
    private HeadlessGame _game;
    /// <summary>
    /// Frames of the games already closed, as each new game has a clock of its own.
    /// </summary>
    private long _earlierFrames;

    public RandomPlayer(int seed)
    {
        (_seed, _random) = (seed, new Random(seed));
        _game = new HeadlessGame(new Machine
        {
            Seed = seed,
            HasAcceptedTerms = false,
            Locale = Any(["en_US", "de_DE", "ko_KR", ""]),
            Settings = settings => settings with { PlaceholderAds = seed % 2 == 0 },
        });
        // The weights add up to 990, so StartOver with 5 comes up about once in 200 actions.
        // Changing a weight or the order changes the run of every seed.
        _repertoire =
        [
            (240, Hesitate), (30, LookAway), (170, ClickAnywhere), (230, ClickAControl), (110, MakeAMove), (40, PlayOn), (40, Drag),
            (15, Scroll), (50, Escape), (40, Flip), (12, Minimise), (4, Restart), (4, ChangeTheDate), (5, StartOver),
        ];
    }

    public Ledger Ledger { get; } = new();

    public long Frames => _earlierFrames + _game.App.Clock.Frame;

    private bool HasCards => _game.App.Stage.Find<Tripeaks>()?.deck is not null;

    /// <exception cref="InvalidOperationException">The game was not sound; the message has the seed and the last actions.</exception>
    public void Play(long frames)
    {
        try
        {
            while (Frames < frames)
            {
                // A draw of 250 is taken down by 240 to 10 and then by 30 to -20, which picks
                // LookAway. A game that has asked to quit can only be restarted.
                var draw = _random.Next(_repertoire.Sum(entry => entry.Weight));
                var act = _game.App.IsQuitRequested ? Restart : _repertoire.First(entry => (draw -= entry.Weight) < 0).Act;
                Ledger.Watch(_game);
                // Told before it is done, so that an action that throws is the last in the story.
                Tell(act.Method.Name);
                act();
                Ledger.Check(_game);
            }
        }
        catch (Exception fault)
        {
            // The seed replays the run; the fault itself is kept as the inner exception.
            throw new InvalidOperationException($"Seed {_seed}, frame {Frames}, after:\n{string.Join('\n', _story)}\n{fault.Message}", fault);
        }
    }

    public void Dispose() => _game.Dispose();

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * _game.App.Screen.Size;

    private void Tell(string what)
    {
        _story.Enqueue($"{Frames} [{_game.TopPopup}] {what}");
        // A click adds a line of its own, so the 25 lines usually cover fewer than 25 actions.
        if (_story.Count > StoryLength)
        {
            _story.Dequeue();
        }
    }

    private void Hesitate() => _game.Step(_random.Next(1, 40));

    private void LookAway() => _game.Step(_random.Next(60, 600));

    private void ClickAnywhere() => Click(AnyPoint());

    private void Drag() => _game.Drag(AnyPoint(), AnyPoint(), _random.Next(1, 20));

    private void Scroll() => _game.Wheel(AnyPoint(), _random.Next(-5, 6));

    private void Escape() => _game.Escape();

    private void Flip() => _game.Flip();

    /// <summary>
    /// From 480 hours back to 1079 ahead, in whole hours, so the time of day shifts as well as the
    /// date.
    /// </summary>
    private void ChangeTheDate() => _game.Time.LocalNow += TimeSpan.FromHours(_random.Next(-24 * 20, 24 * 45));

    private void Click(Vector2 point)
    {
        // Looked up before the press, which may change what lies under the point.
        Tell($"  on {_game.App.Input.Hits.First(point)?.Owner.Path}");
        _game.App.Input.Press(point);
        _game.Step(Any([0, 0, 1, 5, 20]));
        _game.Release(point);
    }

    private void ClickAControl() => ClickOneOf(_game.App.Stage.All<Control>().Select(control => control.Owner));

    private void ClickOneOf(IEnumerable<SceneObject> targets)
    {
        var shuffled = targets.ToArray();
        _random.Shuffle(shuffled);
        // Takes the first shuffled target that has a clickable point. If none has one, the click
        // still happens, at the zero point.
        Click(shuffled.Select(_game.PointOn).FirstOrDefault(point => point is not null) ?? Vector2.Zero);
    }

    /// <summary>
    /// Wraps TryMove, whose bool result does not fit an Action, and gives the story a name.
    /// </summary>
    private void MakeAMove() => TryMove();

    /// <summary>A panel above every curtain, which the back key leaves alone: only its own buttons end it.</summary>
    private SceneObject? Modal() => _game.App.Stage.All<ConsentPanel>().Select(panel => panel.Owner)
        .Concat(_game.App.Stage.All<AlertPanel>().Select(panel => panel.Owner))
        .FirstOrDefault();

    private void PlayOn()
    {
        // Ends early as soon as no move can be tried.
        for (var moves = _random.Next(5, 80); moves > 0 && TryMove(); moves--)
        {
            _game.Step(_random.Next(30));
        }
    }

    /// <summary>Keeps to the level's solution for as long as the game has, and plays greedily after that.</summary>
    private bool TryMove()
    {
        if (!HasCards || _game.Deck.IsTableCleared || CardArranger.onShowingStartAnimation)
        {
            return false;
        }

        // With a solution of 7, 3, 9 and the moves 7, 3 made, the next card is 9. After 7, 5 the
        // prefix no longer matches, so a pickable card is taken, or else the last one on hand. A
        // level without a solution is played that way from the start.
        var (deck, done, solution) = (_game.Deck, _game.Rules.progress, _game.Play.CurrentLevel?.solution ?? []);
        var card = solution.Length > done.Count && done.Zip(solution).All(pair => pair.First == pair.Second)
            ? deck.Find((SERIAL_NUMBER)solution[done.Count])
            : deck.CardsCanBePicked.FirstOrDefault() ?? deck.CardsOnHand.LastOrDefault();
        if (card is null || (_game.TopPopup is { } popup && popup != TutorialPopupHandler.ScreenName))
        {
            return false;
        }

        // Under the tutorial popup the click goes to one of the popup's own cards. True means that
        // a click was made, not that a card moved.
        ClickOneOf(_game.TopPopup is null ? [card.View.Owner] : _game.Find(_game.TopPopup).AllBelow<CardGO>().Select(view => view.Owner));
        return true;
    }

    private void Minimise()
    {
        // Time jumps only between pause and resume, so the game meets the gap when it wakes.
        _game.App.SetPaused(true);
        _game.Time.Advance(_random.Next(1, 4000));
        _game.App.SetPaused(false);
    }

    private void Restart()
    {
        // Has to come before the game is replaced, because Frames reads the current game's clock.
        // The new seed is drawn from the same sequence, which keeps the run repeatable.
        _earlierFrames = Frames;
        var machine = _game.Close();
        _game = new HeadlessGame(machine with { Seed = _random.Next() });
    }

    /// <summary>Proves that input is not locked: from wherever the game is, a patient player gets to a move in a new deal.</summary>
    private void StartOver()
    {
        // Each test of the condition runs the game for three seconds, which gives the last click
        // time to work. After 60 failed attempts the game counts as locked.
        for (var attempt = 0; !_game.App.IsQuitRequested && !CanOpenMenu(); attempt++)
        {
            Ledger.Expect(attempt < 60, "The player cannot get back to the table.");
            Ledger.Watch(_game);
            _game.Back();
            if (Modal() is { } modal)
            {
                // A patient player ticks what is still to be ticked; blind clicks could undo the boxes for a long while.
                var unticked = modal.AllBelow<Toggle>().Where(toggle => !toggle.IsOn).Select(toggle => toggle.Owner).Take(1).ToList();
                // One box is ticked per pass: with two open, the third pass is the first to click
                // among all the panel's controls.
                ClickOneOf(unticked.Count > 0 ? unticked : modal.AllBelow<Control>().Select(control => control.Owner));
            }
            else if (!Scene.hasEnteredFirstScene || Scene.IsLocked)
            {
                ClickAControl();
            }
        }

        // The loop also ends on a request to quit; Play then restarts the game on its next turn.
        if (!_game.App.IsQuitRequested)
        {
            _game.NewGame();
            _game.TurnStock();
            Ledger.Expect(_game.Rules.progress.Count == 1, "A new deal takes no move.");
        }

        bool CanOpenMenu()
        {
            _game.Run(3);
            return HasCards && _game.IsSettled && !PlaySceneHandler.onClearProcess && !CardArranger.onShowingStartAnimation
                && _game.CanClick("Hud/Game");
        }
    }
}
