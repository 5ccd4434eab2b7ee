/*
 * Sets up the verbs that build the database, check its levels and rework the packs. Those added
 * with SourceVerb skip loading the database, so they can run when it is missing; the others find
 * it loaded. What the work returns becomes the exit code, 0 for true and 1 for false.
 */
using System.CommandLine;

namespace LevelTools;

internal sealed partial class CommandLine
{
    private void AddDatabaseVerbs()
    {
        // Rebuild reads the arrangements first and hands them to this function, which runs the
        // search under a progress bar.
        SourceVerb("rebuild", "Generate the starter, winning and daily packs anew and build the database.", _ =>
            DatabaseMaker.Rebuild(all => WithProgress("Rating deals", progress => Prospector.SearchAll(all, progress))));
        SourceVerb("json2binary", "Build the database from its text sources.", _ => LevelSources.Json2Binary());
        Verb("check-stock", "Find the levels whose stock has two equal ranks in a row.",
            _ => CheckStock().levelsInvalid.Count == 0);
        Verb("check-solutions", "Replay the stored solutions by the rules.", _ =>
        {
            var failures = LevelValidator.CheckSolution();
            Log.Info(failures == 0 ? "Every solution clears its table." : $"Solutions that fail: {failures}");
            return failures == 0;
        });

        var keepAll = new Option<bool>("--keep-all") { Description = "Skip the stock check and only renew the keys." };
        // With --keep-all the validator is new and its stock check has not run; otherwise it
        // arrives with the check's findings. ValidatePackage's answer decides the exit code.
        Verb("validate-packs", "Rewrite the easy, normal, hard and random packs without what check-stock finds.", arguments =>
            (arguments.GetValue(keepAll) ? NewValidator() : CheckStock()).ValidatePackage(), keepAll);
    }

    private void AddPackVerbs()
    {
        // Methods passed by name here use the overload that takes an Action and always reports
        // success; the lambdas pass on a result of their own.
        Verb("profile-packs", "Count the third pack's levels.", PackageHandler.ProfilePackages);
        Verb("profile-levels", "Write the winning levels' statistics to TextResources.", PackageHandler.ProfileLevels);
        Verb("profile-arrangements", "List the arrangements with their size and depth.", PackageHandler.ProfileArrangements);
        Verb("sort", "Order the winning pack by clear rate.", _ => PackageHandler.SortPackages());
        Verb("extract-daily", "Write the winning levels with rates from 0.7 to 0.9 as the daily pack's text.",
            PackageHandler.ExtractDailyChallengeLevels);
        Verb("delete-overlapped", "Keep one level per clear rate in the easy, normal, hard and daily packs.",
            _ => PackageHandler.DeleteOverlappedLevels());
        Verb("apply-csv", "Write newWinning.txt with the clear rates of Data/text/dummy.csv.", _ => PackageHandler.ApplyCSV());
        // SourceVerb has no overload for an Action, so the lambda must return true itself.
        SourceVerb("fixed-levels", "Turn Data/text/fixedlevels.csv into JSON.", _ =>
        {
            PackageHandler.CSV2JSONFixedLevels();
            return true;
        });
        Verb("split", "Write each winning level to a file of its own.", PackageHandler.SplitWinningPack);
        SourceVerb("merge", "Write the level files as the winning pack's text.", _ =>
        {
            PackageHandler.MergeWinningPack();
            return true;
        });
        // Shares _author with generate, so leaving out --author gives Level.DefaultAuthor.
        Verb("apply-author", "Write the winning levels, under another author, to files in MASTER.", arguments =>
        {
            PackageHandler.ApplyAuthorPack(arguments.GetRequiredValue(_author));
            return true;
        }, _author);
    }

    private static LevelValidator NewValidator() => new SceneObject(nameof(LevelValidator)).Add<LevelValidator>();

    /// <summary>
    /// Returns the validator rather than a verdict: check-stock counts its levelsInvalid, while
    /// validate-packs goes on to rewrite packs with the same instance.
    /// </summary>
    private static LevelValidator CheckStock()
    {
        var validator = NewValidator();
        validator.CheckHasPackSameInHand();
        return validator;
    }
}
