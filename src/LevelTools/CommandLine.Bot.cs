/*
 * Sets up the verbs that let the bot play deals, and turns their options into a PlayHelper. Both
 * verbs take the same settings, which Configure reads; generate then adds an author and a seed
 * range. Verb loads the database before the work runs, and Configure depends on that for the
 * number of arrangements.
 */
using System.CommandLine;
using Data;

namespace LevelTools;

internal sealed partial class CommandLine
{
    private readonly Option<string> _author = new("--author")
    {
        Description = "The author written into the levels.",
        DefaultValueFactory = _ => Level.DefaultAuthor,
    };

    private readonly Option<int> _trials = Number("--trials", "Playouts per deal.", byDefault: 1000, least: 1);

    private readonly Option<bool> _stopAtSolution = new("--stop-at-solution")
    {
        Description = "Stop at a deal's first solution. Its clear rate then means nothing.",
    };

    private readonly Option<bool> _stopAtFailure = new("--stop-at-failure") { Description = "Stop at a deal's first failure." };

    private readonly Option<int[]> _arrangements = new("--arrangement")
    {
        Description = "Indexes of the arrangements to deal onto; by default all but the tutorial's.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int[]> _options = new Option<int[]>("--option")
    {
        Description = "Level options. 1: the last stock card fits a rear card. 2: none. 3: no rank whole on the table. "
            + "4: no equal ranks in a row in the stock.",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong("1", "2", "3", "4");

    /// <summary>
    /// Static, because field initializers such as that of _trials call it. The default bypasses the
    /// check, so it must itself be at least the least value.
    /// </summary>
    private static Option<int> Number(string name, string description, int byDefault, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            // Text that is no integer passes here and is left to the library's own conversion
            // error. With --trials 0 the value 0 is below 1, so the error is added and the verb
            // does not run.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < least)
            {
                given.AddError($"{name} must be at least {least}.");
            }
        });
        return option;
    }

    private void AddBotVerbs()
    {
        // Execute, not Configure, reads _randomSeed, to seed the app; it is listed here so that
        // both verbs accept it.
        Option[] settings = [_arrangements, _options, _trials, _stopAtSolution, _stopAtFailure, _randomSeed];
        var seed = Number("--seed", "The seed that the deck is shuffled with.", byDefault: 0, least: 0);
        Verb("play", "Let the bot play one deal on each arrangement, and show its shortest solution.",
            arguments => Play(Configure(arguments), arguments.GetValue(seed)), [seed, .. settings]);

        var start = Number("--start-seed", "The first seed.", byDefault: 0, least: 0);
        var end = Number("--end-seed", "The seed after the last.", byDefault: 1000, least: 1);
        Verb("generate", "Write a level file for every deal of a range of seeds that the bot solves.", arguments =>
        {
            var helper = Configure(arguments);
            helper.author = arguments.GetRequiredValue(_author);
            (helper.startSeed, helper.endSeed) = (arguments.GetValue(start), arguments.GetValue(end));
            // Number checks each option alone, so their relation is checked here. The end is
            // exclusive: 5 and 8 mean seeds 5, 6 and 7. Because the end defaults to 1000,
            // --start-seed 1000 alone is refused.
            return helper.startSeed >= helper.endSeed
                ? throw new InvalidDataException("--end-seed must be greater than --start-seed.")
                : WithProgress("Playing deals", progress =>
                {
                    helper.SavePlayedLevels(progress);
                    return true;
                });
        }, [start, end, _author, .. settings]);
    }

    /// <summary>
    /// Answers true even when the bot finds no solution, so an unsolved deal is logged but does not
    /// change the exit code.
    /// </summary>
    private static bool Play(PlayHelper helper, int seed)
    {
        foreach (var arrangement in helper.GetArrangements())
        {
            var deck = Simulation.NewDeck().Reshuffle(seed).LayOut(arrangement);
            helper.levelOptionApplier.Apply(deck, arrangement);
            Log.Info(arrangement.name);
            helper.RunPlayBot(deck);
            Log.Info(helper.playBot.ShortestSolution?.ToStr() ?? PlayBot.NoSolution);
        }

        return true;
    }

    private PlayHelper Configure(ParseResult arguments)
    {
        var helper = PlayHelper.AddTo(new SceneObject(nameof(PlayHelper)));
        helper.trialCount = arguments.GetValue(_trials);
        helper.isStopWhenFindSolution = arguments.GetValue(_stopAtSolution);
        helper.isIgnoreFail = arguments.GetValue(_stopAtFailure);

        // Without --option the list is empty and all four flags are false; --option 1 3 sets just
        // the first and third.
        var options = arguments.GetValue(_options) ?? [];
        (helper.IsActiveOption1, helper.IsActiveOption2) = (options.Contains(1), options.Contains(2));
        (helper.IsActiveOption3, helper.IsActiveOption4) = (options.Contains(3), options.Contains(4));

        var (chosen, count) = (arguments.GetValue(_arrangements) ?? [], Root.Data.arrangements.Length);
        // Turns indexes into one flag per arrangement: of five, 0 and 3 give true, false, false,
        // true, false. No indexes give all false. The range check comes first because Contains
        // would silently drop an index such as 5.
        helper.selectedArrangements = chosen.All(index => index >= 0 && index < count)
            ? [.. Enumerable.Range(0, count).Select(chosen.Contains)]
            : throw new InvalidDataException($"--arrangement takes indexes from 0 to {count - 1}.");
        return helper;
    }
}
