/*
 * Checks the calls by which the game reaches its device: alerts, sharing, permissions, pictures,
 * store pages and support pages. Callbacks collect answers in lists, while opened links and log
 * entries are read back from the host. Most tests run on a PlatformApp without a native extension.
 * One provides AskingDevice, a proxy that records the calls and lets the test answer in the
 * device's place. The last test covers the scene graph resource and the errors it logs.
 */
using System.Reflection;
using Engine.Hosting;
using Qarix.Store;

namespace Tests.PlatformTests;

public sealed class NativeInterfaceTests
{
    /// <summary>
    /// A null button stands for the back key, which must answer false just as Negative does.
    /// </summary>
    [Theory]
    [InlineData("Positive", true)]
    [InlineData("Negative", false)]
    [InlineData(null, false)]
    public void AnAlertTakesAllInputAnswersOnceAndDropsASecond(string? button, bool expected)
    {
        using var game = new HeadlessGame().WaitForBoot();
        // The popup underneath shows whether the alert takes the input: it cannot be clicked while
        // the alert is up, and is on top again once the alert has gone.
        game.OpenPopup("StatisticsPopup");
        var answers = new List<bool>();
        NativeInterface.ShowAlert("A gift for you", "Thank you for playing!\ncoin x 100", "Take it", "Later", answers.Add);
        // Shares the answers list with the first alert, so an answer from this dropped one would
        // show as a second entry.
        NativeInterface.ShowAlert("Second", "Dropped", "OK", answers.Add);
        game.Step();
        game.SnapBoth("Alert");
        Assert.False(game.CanClick("StatisticsPopup"));

        (button is null ? game.Back : (Action)(() => game.Click($"Alert/{button}")))();
        game.Run(1);

        Assert.Equal([expected], answers);
        Assert.Empty(game.FindAll("Alert"));
        Assert.Equal("StatisticsPopup", game.TopPopup);
    }

    [Fact]
    public void AnOverlongAlertKeepsItsButtonInReach()
    {
        using var host = new PlatformApp(new Machine { IsPortrait = false });
        // The phrase has 19 characters, so title and text are 1520 characters each, in a landscape
        // window.
        var words = string.Concat(Enumerable.Repeat("On and on it goes. ", 80));
        NativeInterface.ShowAlert(words, words, "OK", null);
        host.Step();

        host.Snap("Alert-long");
        Assert.True(host.CanClick("Alert/Positive"));
    }

    [Fact]
    public void WhatADesktopLacksIsNeverReportedAsDone()
    {
        using var host = new PlatformApp();
        var answers = new List<string>();

        NativeInterface.ShowShare("Title", "Text", new Texture(1, 1), isCanceled => answers.Add($"cancelled {isCanceled}"));
        NativeInterface.GrantPermission("camera", state => answers.Add($"permission {state}"));
        NativeInterface.TakePhoto(1, 1, "photo", answers.Add);
        // Neither picture call may add to answers, which ends with two entries. The cancelled
        // album choice shows only in the log, and the recover point is the one this last call
        // left.
        NativeInterface.SelectAlbum(1, 1, "photo", answers.Add);
        host.Step(2);

        Assert.Equal(["cancelled True", "permission 0"], answers);
        Assert.True(host.HasLogged("selectAlbumCanceledEvent"));
        Assert.Equal("selectalbum", Qarix.Platform.Info.recoverPoint);
    }

    [Theory]
    [InlineData(Permission.Granted, "SharePicture")]
    [InlineData(Permission.Refused, "showShare")]
    public void OnADeviceThatAsksFirstAPictureIsSharedOnlyWithPermission(int answer, string shared)
    {
        using var host = new PlatformApp();
        // The created object implements INativeExtension and also derives from AskingDevice, which
        // is why the cast on the next line works.
        var extension = DispatchProxy.Create<INativeExtension, AskingDevice>();
        var device = (AskingDevice)extension;
        host.App.Provide(extension);

        NativeInterface.ShowShare("Title", "Text", new Texture(1, 1), null);
        // The device said MayAsk, so sharing has stopped at the question. It goes on only when the
        // test answers through the captured listener.
        Assert.Equal("grantPermission", device.LastCall);
        device.Listener!.OnPermissionGranted(answer);
        host.Step();

        // With permission the picture is written as shot.png and shared. After a refusal no file
        // is left, and the share falls back to showShare.
        Assert.Equal((shared, answer == Permission.Granted), (device.LastCall, File.Exists(host.Machine.DataFolder["shot.png"])));
    }

    [Fact]
    public void OffAnyDeviceTheAnswersAreFixed()
    {
        using var host = new HeadlessHost();

        Assert.Equal(("KR", false), (NativeInterface.GetCurrentLocaleID(), NativeInterface.IsTablet));
        Assert.Equal(("1.0", "com.qarix.unknown"), (NativeInterface.GetBundleVersion(), NativeInterface.GetBundleIdentifier()));
    }

    /// <summary>
    /// The number is how many times the page is opened. OpenStore and the search for "a&amp;b" open
    /// it once each, which makes 2, and the empty search opens nothing. With no page set, or for
    /// the Amazon store, nothing opens at all, yet the Google row still logs its market link.
    /// </summary>
    [Theory]
    [InlineData(PlatformContext.StoreType.GoogleStore, "https://example.com/store", 2, "market://search?c=apps&q=a%26b")]
    [InlineData(PlatformContext.StoreType.AppleStore, "https://example.com/store", 2, "/app/id42?mt=8&action=write-review")]
    [InlineData(PlatformContext.StoreType.GoogleStore, "", 0, "market://details?id=com.example.tripeaks")]
    [InlineData(PlatformContext.StoreType.AmazonStore, "https://example.com/store", 0, "keyword is empty")]
    public void StoreLinksLeadToTheStorePageOfTheSettings(PlatformContext.StoreType store, string page, int opened, string logged)
    {
        using var host = new PlatformApp(new Machine { Settings = settings => settings with { StorePage = page } });
        (Qarix.Platform.Info.storeType, Qarix.Platform.Info.storeKey) = (store, "42");

        Pursewell.OpenStore(null, reviewPage: true);
        Pursewell.SearchStore("a&b");
        Pursewell.SearchStore("");

        Assert.Equal(Enumerable.Repeat(page, opened), host.Shell.Opened);
        Assert.True(host.HasLogged(logged));
        Assert.Equal("pursewell", Qarix.Platform.Info.recoverPoint);
    }

    /// <summary>
    /// The &amp; in the id must become %26, or it would begin a new query field. The space in the
    /// app id is removed instead of escaped, giving TriPeaks.
    /// </summary>
    [Fact]
    public void TheSupportPagesGetEscapedValues()
    {
        using var host = new PlatformApp(new Machine { Prepare = app => app.Preferences.SetString("DeviceUniqueId", "a&b") });
        Qarix.Platform.Info.appID = "Tri Peaks";

        QXCommon.Share.SendFeedback();
        QXCommon.Share.ShowPrivacyPolicyNotice();

        var (os, version) = (NativeInterface.PlatformName, Profile.CurrentVersion);
        Assert.Equal(
            [
                $"https://support.example.com/faq/?adid=a%26b&appid=TriPeaks&app_version={version}&os={os}&pubid=example",
                $"https://support.example.com/faq/terms_private?os={os}",
            ],
            host.Shell.Opened);
    }

    [Fact]
    public void TheSceneGraphListsTheGamesScreensOrSaysWhatIsWrong()
    {
        using var host = new TestApp();
        var play = SceneGraph.Get!.uScenes.Single(scene => scene.name == EngineScenes.Play);
        Assert.Contains("PlayScene", play.scenes);
        Assert.Contains("SettingPopup", play.popups);

        // Null stands for a missing resource. The second text breaks at the ] after two spaces on
        // its second line, which gives Line:2 Col:3 in the error. The graph was read successfully
        // above, so Get has to read the resource anew for this to show.
        foreach (var text in new[] { null, "{\n  ]" })
        {
            host.App.Resources.Add("SceneGraph", () => text);
            Assert.Null(SceneGraph.Get);
        }

        Assert.Collection(
            host.Errors, error => Assert.Contains("is not exist", error), error => Assert.EndsWith("on Line:2  Col:3", error));
    }

    /// <summary>
    /// DispatchProxy derives a type from this class at run time, so it cannot be sealed and needs a
    /// parameterless constructor.
    /// </summary>
    public class AskingDevice : DispatchProxy
    {
        public string? LastCall { get; private set; }

        public NativeInterfaceManager? Listener { get; private set; }

        /// <summary>
        /// Receives each interface call. Listener changes only when the first argument is a
        /// manager, so later calls without one keep it. The index requires each called method to
        /// have at least one argument.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            (LastCall, Listener) = (targetMethod!.Name, args![0] as NativeInterfaceManager ?? Listener);
            return LastCall == nameof(INativeExtension.HasPermission) ? Permission.MayAsk : null;
        }
    }
}
