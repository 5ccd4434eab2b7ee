using System.CommandLine;
using Spectre.Console;

namespace LevelTools;

/// <summary>The verbs of tripeaks-levels. Each runs in an app of its own over the project folder, with no window.</summary>
internal sealed partial class CommandLine(TextWriter output, TextWriter errors)
{
    private readonly RootCommand _root = new("Generates, checks and repacks the levels of TriPeaks.");

    private readonly Option<DirectoryInfo> _project = new("--project")
    {
        Description = "The folder that holds Data/text and Data/Resources.",
        DefaultValueFactory = _ => new DirectoryInfo("resources"),
        Recursive = true,
    };

    private readonly Option<string> _dataSet = new("--data-set")
    {
        Description = "The data set to work on.",
        DefaultValueFactory = _ => DataPaths.MasterDataSet,
        Recursive = true,
    };

    private readonly Option<int> _randomSeed = new("--random-seed") { Description = "Seeds the bot's and the options' choices." };

    /// <summary>Answers the exit code: 0 when the verb did its work and its check, if it is one, passed.</summary>
    public int Run(params string[] args)
    {
        _root.Add(_project);
        _root.Add(_dataSet);
        AddDatabaseVerbs();
        AddBotVerbs();
        AddPackVerbs();
        return _root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = errors });
    }

    /// <summary>A verb that works on the loaded database.</summary>
    private void Verb(string name, string description, Func<ParseResult, bool> work, params Option[] options) =>
        SourceVerb(name, description, arguments =>
        {
            Root.EnsureLoaded();
            return work(arguments);
        }, options);

    private void Verb(string name, string description, Action work) => Verb(name, description, _ =>
    {
        work();
        return true;
    });

    /// <summary>A verb that needs only the sources, and so can replace a database that is missing or damaged.</summary>
    private void SourceVerb(string name, string description, Func<ParseResult, bool> work, params Option[] options)
    {
        var verb = new Command(name, description);
        Array.ForEach(options, verb.Add);
        verb.SetAction(arguments => Execute(arguments, work) ? 0 : 1);
        _root.Add(verb);
    }

    private bool Execute(ParseResult arguments, Func<ParseResult, bool> work)
    {
        var project = arguments.GetRequiredValue(_project);
        using var app = new App(new AppOptions
        {
            Time = TimeProvider.System,
            RandomSeed = arguments.GetValue(_randomSeed),
            ResourceFolder = project.FullName,
            LogSink = entry => (entry.Level == LogLevel.Info ? output : errors).WriteLine(entry.Message),
        });
        try
        {
            if (!project.Exists)
            {
                throw new DirectoryNotFoundException($"There is no folder {project.FullName}. Name the project with --project.");
            }

            LevelSources.StoredDataSet = DataPaths.Plain(arguments.GetValue(_dataSet));
            Root.SetPostfix(LevelSources.StoredDataSet);
            return work(arguments);
        }
        catch (Exception error) when (LevelSources.IsFileFault(error) || error is FatalStartupException)
        {
            errors.WriteLine(error.Message);
            return false;
        }
    }

    /// <summary>Shows a bar on the error stream while long work reports which share of it is done.</summary>
    private T WithProgress<T>(string what, Func<Action<double>, T> work) =>
        AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(errors) }).Progress().Start(context =>
        {
            var bar = context.AddTask(what, maxValue: 1);
            return work(share => bar.Value = share);
        });
}
