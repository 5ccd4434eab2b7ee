/*
 * Checks when the local data file is replaced by a download from the local cloud folder. A test
 * writes the config, the cloud file and perhaps a local file, then calls Fetch, which runs the
 * shared model once and returns the completion events in the order they were raised. Comparing
 * that text and the file left on disk shows how far the model got.
 */
using Desktop.Kits;

namespace Tests.ServicesTests;

public sealed class RemoteDataTests
{
    /// <summary>
    /// The MD5 of the text "abc". A local "abc" therefore needs no download, and a cloud file "abd"
    /// is fetched but rejected.
    /// </summary>
    private const string ChecksumOfAbc = "900150983cd24fb0d6963f7d28e17f72";

    [Theory]
    [InlineData(null, "abc", "levels.bin", true, "abc", "fetch True, download True")]
    [InlineData("old", "abc", "levels.bin", true, "abc", "fetch True, download True")]
    [InlineData("abc", "new", "levels.bin", true, "abc", "fetch True")]
    [InlineData("old", "abd", "levels.bin", true, "old", "fetch True, download False")]
    [InlineData("old", "abc", "missing.bin", true, "old", "fetch True")]
    [InlineData("old", "abc", "../cloud/levels.bin", true, "old", "fetch True")]
    [InlineData("old", "abc", "levels.bin", false, "old", "")]
    public void TheFileIsReplacedOnlyByTheConfiguredOneOfThisVersion(
        string? local, string cloud, string address, bool isThisVersion, string expected, string events)
    {
        using var host = ServicesApp.Start();
        var folder = host.Machine.DataFolder;
        var version = isThisVersion ? NativeInterface.GetBundleVersion() : "0.1";
        // The address "../cloud/levels.bin" would lead back to this very file, so the old text
        // staying in place shows that the path was refused and not merely missing.
        AtomicFile.Write(folder["cloud/levels.bin"], cloud);
        File.WriteAllText(
            folder[FileRemoteConfig.FileName],
            $$"""{ "ApkVersion": "{{version}}", "checksum": "{{ChecksumOfAbc}}", "AndroidURL": "{{address}}" }""");
        if (local is not null)
        {
            File.WriteAllText(RemoteConfigDataModel.LocalFile, local);
        }

        Assert.Equal(events, Fetch(host));
        Assert.Equal(expected, File.ReadAllText(RemoteConfigDataModel.LocalFile));
    }

    [Fact]
    public void AFailedFetchIsReported()
    {
        using var host = ServicesApp.Start();

        // No config was written, so the fetch itself fails and no download follows.
        Assert.Equal("fetch False", Fetch(host));
    }

    [Fact]
    public void AFailureWhileAFetchIsHandledIsNotSwallowed()
    {
        using var host = ServicesApp.Start();
        // Added before the listeners in Fetch, so it throws first. The exception has to come out
        // of Fetch and not vanish inside the task.
        RemoteConfigDataModel.s_Instance.OnFetchComplete += _ => throw new InvalidOperationException("in a listener");
        Assert.Contains("in a listener", Record.Exception(() => Fetch(host))?.ToString());
    }

    [Fact]
    public void ARoutineCanWaitForADownloadAndItsFailureIsLogged()
    {
        using var host = ServicesApp.Start();
        Debugger.EnableLocalLog = true;
        var download = host.App.Kit<ICloudStorage>().DownloadAsync("missing", (_, _) => { });
        var wait = new RemoteConfigDataModel.WaitForTaskCompletion(download);

        TaskManager.StartRoutine(wait);
        Assert.True(wait.operationInProgress);
        // The failed download must still end the wait, or a routine waiting for it would hang.
        host.RunUntil(() => !wait.operationInProgress);

        Assert.Single(host.Log, entry => entry.Message == "Recoverable: False");
    }

    private static string Fetch(TestApp host)
    {
        var (model, raised) = (RemoteConfigDataModel.s_Instance, new List<string>());
        // The listeners must be in place before Init and the fetch, or an early event would be
        // missed.
        model.OnFetchComplete += success => raised.Add($"fetch {success}");
        model.OnDownloadComplete += success => raised.Add($"download {success}");
        model.Init();
        var handling = model.FetchDataAsync();
        host.Step();
        // One step has to be enough to finish the handling, and a failure in it shows up here.
        Assert.True(handling.IsCompletedSuccessfully);
        return string.Join(", ", raised);
    }
}
