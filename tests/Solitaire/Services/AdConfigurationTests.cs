/*
 * Checks where the ad configuration comes from and what happens to faulty input. Zones are taken
 * from the preferences, from the bundled resource when the stored text cannot be used, and from a
 * remote list that is stored for the next start. Orders are read from a resource of their own.
 * Each test prepares a Machine first, because the configuration is read while ServicesApp.Start
 * runs.
 */
using Desktop.Kits;
using Qarix.Promotion;

namespace Tests.ServicesTests;

public sealed class AdConfigurationTests
{
    private const string Key = "InterstitialZone";
    /// <summary>
    /// "When" appears both as a number and as a name. The last entry repeats the zone and condition
    /// of the second without an interval, so a lookup for "IN" must return the earlier one, with
    /// interval 6.
    /// </summary>
    private const string OtherZones =
        """[{"Name":"A","When":2,"Interval":5},{"Name":"A","When":"IN","Interval":6},{"Name":"A","When":"IN"}]""";

    private static string FirstZone => AdManager.Config!.zoneList![0].Name;

    [Theory]
    [InlineData(OtherZones, null, "A")]
    [InlineData(OtherZones, "0.9.0", "ClearPopup")]
    [InlineData("[{", null, "ClearPopup")]
    [InlineData("[]", null, "ClearPopup")]
    [InlineData("[null]", null, "ClearPopup")]
    public void StoredZonesAreUsedUnlessTheyAreUnreadableOrFromAnotherVersion(string stored, string? lastVersion, string expected)
    {
        // A null version stands for the running one, so that only the "0.9.0" case counts as
        // stored by another version.
        using var host = ServicesApp.Start(new Machine().WithText(Key, stored)
            .With(app => app.Preferences.SetString("CurrentVersion", lastVersion ?? NativeInterface.GetBundleVersion())));

        Assert.Equal(expected, FirstZone);
        // On a fallback the bundled text also replaces the stored text.
        Assert.Equal(expected == "A" ? stored : host.App.Resources.LoadText(Key), host.App.Preferences.GetString(Key));
    }

    [Fact]
    public void RemoteZonesApplyAtTheNextStart()
    {
        var first = ServicesApp.Start(WithRemote($$"""{ "adconfig": {{OtherZones}} }"""));
        Assert.Equal("ClearPopup", FirstZone);

        // Close hands over the first app's machine, so the second start finds the list that the
        // first one fetched and stored.
        using var second = ServicesApp.Start(first.Close());

        Assert.Equal("Zone (A) When (IN) Interval (6)", AdManager.Config!.GetZoneByCondition("A", isEnter: true)!.ToString());
        Assert.Equal(5, AdManager.Config.GetZoneByCondition("A", isEnter: false)!.Interval);
    }

    [Theory]
    [InlineData("""{ "adconfig": [{ "Name": "A", "When": "IN" }, null] }""")]
    [InlineData("""{ "adconfig": [{}] }""")]
    [InlineData("""{ "adconfig": "[{" }""")]
    [InlineData("""{ "adconfig": { "Name": "A" } }""")]
    [InlineData("{}")]
    [InlineData("no JSON")]
    public void AnUnusableRemoteListLeavesTheStoredOne(string remote)
    {
        using var host = ServicesApp.Start(WithRemote(remote));

        // The fetch must have ended; while it was pending, an unchanged preference would prove
        // nothing.
        Assert.NotEqual(FetchStatus.Pending, host.App.Kit<IRemoteConfig>().LastFetch.Status);
        Assert.Equal(host.App.Resources.LoadText(Key), host.App.Preferences.GetString(Key));
    }

    [Fact]
    public void FaultyOrdersAreLeftOutAndOrdersWithoutAKeyAreNotUsed()
    {
        using var host = ServicesApp.Start(new Machine().WithResource("adconfig.android", """
            { "order": [
              null,
              { "adNetwork": "admob", "adType": "POSTER", "placementID": [], "primaryKey": "a" },
              { "adNetwork": "admob", "adType": "BANNER", "primaryKey": "b" },
              { "adNetwork": "admob", "adType": "BANNER", "placementID": [], "primaryKey": "NONE" },
              { "adNetwork": "admob", "adType": "3", "placementID": [], "primaryKey": "c" },
              { "adNetwork": "other", "adType": "VIDEO", "placementID": [], "primaryKey": "d" }
            ] }
            """));
        var ads = Context.AdManager!;

        // The null entry, the unknown type POSTER and the order without placementID are left out.
        // The order with key NONE stays in the list but is passed over in use, so there is no
        // banner and the first key is "c".
        Assert.Equal(["NONE", "c", "d"], AdManager.Config!.order.Select(order => order.primaryKey));
        Assert.Equal(("c", "d", null), (ads.GetFirstPrimaryKey(), ads.VideoInst!.zoneId, ads.BannerInst));
        Assert.Equal("Error: admob is not exist!", AdManager.Config.Validate());
        Assert.Empty(Configuration.LoadFromJson("{\n  ]").order);
        // The bracket that breaks the JSON is the third character of the second line, which the
        // error must name.
        Assert.EndsWith(" on Line:2  Col:3", host.Errors.Last());
    }

    private static Machine WithRemote(string json)
    {
        var machine = new Machine();
        // The file has to be in the data folder before the app starts and fetches it.
        File.WriteAllText(machine.DataFolder[FileRemoteConfig.FileName], json);
        return machine;
    }
}
