/*
 * Runs the app against a loopback server and checks how profile replies and pushed messages turn
 * into alerts, wallet amounts and marks. In the exchange tests Start points the app at _server,
 * Receive takes its request, and Reply answers and steps frames until the download has ended.
 * Other tests skip the network and hand messages to ControlCenter.UseMessage or host.Push. A
 * wallet begins with 10 gamemoney, so the expected sums count from there.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tests.PlatformTests;

public sealed class ControlCenterTests : IDisposable
{
    /// <summary>
    /// The null entry and the one with nothing but an idx stand between the gifts to show that they
    /// are passed over without losing m2. Titles and descriptions arrive percent-encoded.
    /// </summary>
    private const string TwoGifts = """
        {"userLv":2048,"message":[
          {"idx":"m1","title":"A%20gift","desc":"Thank%20you","item":"gamemoney","amount":"100"},
          null, {"idx":"empty"},
          {"idx":"m2","title":"More","item":"hint","amount":"3"}]}
        """;

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnEncryptedExchangeSetsTheLevelAndGrantsEachGiftOnceThroughTheAlert()
    {
        using var host = Start(_server.Address);
        // Splits at the first equals sign alone, so that any later one stays part of the data.
        var request = _server.Receive().Split('=', 2);
        Assert.Equal("/api/v1/profile?data", request[0]);
        // The time keeps its own escapes, such as %3A, after decryption: values are escaped once
        // inside the plain text and the encrypted whole once more for the address.
        Assert.Equal(
            $"protocolVer=2.1&appId=TriPeaks&UUID={Profile.UUID}&aid={Profile.ADID}&it=2026-03-18+12%3A00%3A00+GMT"
                + $"&iv={Profile.CurrentVersion}&cv={Profile.CurrentVersion}&country=US&platform=go&device=phone",
            Encryptor.Decrypt(Uri.UnescapeDataString(request[1])));

        Reply(host, Encryptor.Encrypt(TwoGifts));
        Assert.Equal(2, Profile.AdFrequency);
        Assert.Equal(["A gift", "Thank you\ncoin x 100", "OK"], host.Alert);
        host.Answer();
        // The gift of 100 joins the 10 already there.
        Assert.StartsWith("""["gamemoney",110,""", host.StoredWallet);

        // The alert paused nothing, so the next resume is a real one and asks again.
        host.MinimiseAndRestore();
        _server.Receive();
        Reply(host, Encryptor.Encrypt(TwoGifts));
        // The same reply comes again, but m1 is marked by now, so the alert moves on to m2.
        Assert.Equal(["More", "Hints x 3", "OK"], host.Alert);
    }

    [Fact]
    public void AGiftWithoutAnIdxCannotBeMarkedAndIsNeitherOfferedNorGranted()
    {
        const string unmarkable = """
            {"userLv":2048,"message":[{"idx":"","title":"Gift","item":"gamemoney","amount":"10"},{"desc":"Hello"}]}
            """;
        using var host = Start(_server.Address);
        // Stores the wallet up front, so that there is an amount to compare although nothing is
        // granted.
        Wallet.Save();

        for (var replies = 0; replies < 2; replies++)
        {
            _server.Receive();
            Reply(host, Encryptor.Encrypt(unmarkable));
            Assert.Empty(host.Alert);
            host.MinimiseAndRestore();
        }

        ControlCenter.UseMessage(new() { title = "Pushed", item = "gamemoney", amount = "10" });
        Assert.StartsWith("""["gamemoney",10,""", host.StoredWallet);
        // Two messages in each of two replies make four errors, and the direct UseMessage call
        // makes the fifth.
        Assert.Equal(5, host.Errors.Count(error => error.Contains("message without idx", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The bodies fail at different points: not encrypted, an error status, JSON that holds
    /// nothing, a message of the wrong type, and a connection that ends without a reply. In the
    /// fourth, userLv is readable but must not be taken over on its own.
    /// </summary>
    [Theory]
    [InlineData("garbage", false, 200)]
    [InlineData(TwoGifts, true, 500)]
    [InlineData("null", true, 200)]
    [InlineData("""{"userLv":2048,"message":7}""", true, 200)]
    [InlineData(null, false, 0)]
    public void ASlowOrBrokenServerChangesNothingAndStallsNoFrame(string? body, bool isEncrypted, int status)
    {
        using var host = Start(_server.Address);
        // A level other than the 2048 in the replies, so that a reply applied by mistake would
        // show.
        Profile.SetUserLv(512);
        _server.Receive();
        host.Run(5);
        host.MinimiseAndRestore();
        // Frames and a resume have gone by without an answer, and the request is still pending.
        Assert.True(ControlCenter.isDataDownLoading);

        if (body is null)
        {
            // Closing the server ends the pending request without a reply. The test class disposes
            // of it again afterwards, so Dispose has to bear a second call.
            _server.Dispose();
            WaitForEnd(host);
        }
        else
        {
            Reply(host, isEncrypted ? Encryptor.Encrypt(body) : body, status);
        }

        Assert.Equal((512, null), (Profile.UserLv, ControlCenter.data));
        Assert.Empty(host.Alert);
    }

    [Fact]
    public async Task AServerWithACertificateOfItsOwnMakingIsNotTrusted()
    {
        using var key = ECDsa.Create();
        // The certificate names the loopback address and is valid from yesterday until tomorrow,
        // which leaves its being self-signed as the reason to refuse it.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var host = Start(_server.Address.Replace("http:", "https:"));
        using var secured = new SslStream(_server.Accept());
        var received = 0;

        // The refusal may surface as an exception in the handshake or later as a closed stream,
        // since a server can finish its side before the client objects. Either is accepted, and
        // what counts is that no byte of the request arrived.
        await Record.ExceptionAsync(async () =>
        {
            await secured.AuthenticateAsServerAsync(certificate);
            received = secured.Read(new byte[1]);
        });

        Assert.Equal(0, received);
        WaitForEnd(host);
        Assert.True(host.HasLogged("SSL"));
    }

    /// <summary>
    /// A null address stands for the loopback server's and a null key for the one in the settings,
    /// so each case spoils one condition. The German case also ends at level 1024, although 512 was
    /// stored.
    /// </summary>
    [Theory]
    [InlineData("en_US", "", 512)]
    [InlineData("en_US", "http://example.com", 512)]
    [InlineData("en_US", null, 512, "too short")]
    [InlineData("de_DE", null, 1024)]
    public void NothingIsAskedWithoutASafeAddressAndAKeyOrInTheEU(string locale, string? address, int level, string? key = null)
    {
        using var host = new PlatformApp(new Machine
        {
            Locale = locale,
            Settings = settings => settings with
            {
                ControlCenterAddress = address ?? _server.Address,
                EncryptionKey = key ?? settings.EncryptionKey,
            },
            Prepare = app => app.Preferences.SetInt("Profile.userLv", 512),
        });

        // With the log off, the missing QarixRequest entry below would prove nothing.
        Debugger.EnableLocalLog = true;
        ControlCenter.GetControlCenterInfo();

        Assert.Equal((false, level), (ControlCenter.isDataDownLoading, Profile.UserLv));
        Assert.False(host.HasLogged("QarixRequest"));
    }

    /// <summary>
    /// Sums stop at 2147483646 instead of overflowing: a starter_pkg adds 100 coins, so 30,000,000
    /// of them would come to 3,000,000,000. A negative amount and an unknown item grant nothing and
    /// stay unmarked. An amount of "1.5" grants nothing either, yet the message is marked.
    /// </summary>
    [Theory]
    [InlineData("", null, """["gamemoney",10""", true)]
    [InlineData("gamemoney", "2147483647", """["gamemoney",2147483646""", true)]
    [InlineData("starter_pkg", "2", """["gamemoney",210,"endless",2147483647,"hint",-1]""", true)]
    [InlineData("starter_pkg", "30000000", """["gamemoney",2147483646""", true)]
    [InlineData("lone_pkg", "2", """["gamemoney",10,"endless",2147483647,"lone_pkg",2]""", true)]
    [InlineData("gamemoney", "-5", """["gamemoney",10""", false)]
    [InlineData("unknown", "5", """["gamemoney",10,"endless",2147483647]""", false)]
    [InlineData("gamemoney", "1.5", """["gamemoney",10""", true)]
    public void AConfirmedMessageGrantsWhatItCanAndIsMarkedUnlessItMayComeRight(
        string item, string? amount, string wallet, bool isMarked)
    {
        using var host = new PlatformApp();
        // Cases that grant nothing still need a stored wallet to be compared with.
        Wallet.Save();

        ControlCenter.UseMessage(new() { idx = "m", desc = "Hello", item = item, amount = amount });

        Assert.StartsWith(wallet, host.StoredWallet);
        Assert.Equal(isMarked, host.App.Preferences.Has("m"));
    }

    [Fact]
    public void APushFromTheInboxGrantsEachTimeAndItsMarkReplacesNothing()
    {
        using var host = new PlatformApp();
        // The idx is the name wallet_inventory, so a mark written under it could overwrite stored
        // data. The wallet must still read correctly after two such gifts.
        const string gift = """
            {"from":"our-sender","data":{"idx":"wallet_inventory","title":"","desc":"","item":"gamemoney","amount":"5"}}
            """;

        // None of these three may raise an alert: text that is not JSON, a sender other than
        // our-sender, and data without a desc.
        host.Push("{ damaged");
        host.Push(gift.Replace("our-", "another-"));
        host.Push("""{"from":"our-sender","data":{"title":"No text"}}""");
        Assert.Empty(host.Alert);
        for (var times = 0; times < 2; times++)
        {
            host.Push(gift);
            host.Answer();
        }

        // Two pushes with the same idx both count: 10 + 5 + 5 = 20. Gifts from the server, in
        // contrast, are granted once per idx.
        Assert.StartsWith("""["gamemoney",20,""", host.StoredWallet);
        host.Push("""{"from":"our-sender","notification":{"title":"News","body":"A new month"}}""");
        Assert.Equal(["News", "A new month", "OK"], host.Alert);
    }

    [Fact]
    public void GiftsWaitInTheInboxWhileTheWindowIsMinimisedOrAnAlertIsOpen()
    {
        const string gift = """{"from":"our-sender","data":{"title":"","desc":"","item":"gamemoney","amount":"5"}}""";
        using var first = new PlatformApp();
        first.Push(gift);
        // Two gifts arrive but one answer is given, so the second is still open when the app is
        // paused and closed.
        first.Push(gift);
        first.Answer();
        first.App.SetPaused(true);
        first.Time.Advance(60);
        first.KitThread.Finish();

        using var host = new PlatformApp(first.Close());
        host.Run(3);
        host.Answer();
        // The first app brought the wallet to 15 and the second gift makes 20. A lost gift would
        // leave 15, and one granted twice would give 25.
        Assert.Equal(20, Wallet.GetItemCount("gamemoney"));
    }

    [Fact]
    public void WithNoSenderSetNoPushIsTaken()
    {
        using var host = new TestApp();

        // An empty and a missing sender are both tried, as either might be taken to match a
        // setting that names nobody.
        Assert.DoesNotContain(["", null], from => new PushMessage { From = from }.PassesSenderCheck());
    }

    private static PlatformApp Start(string address) =>
        new(new Machine { Settings = settings => settings with { ControlCenterAddress = address } });

    /// <summary>
    /// Runs a frame before each look at the flag, so that a finished download can be taken in by
    /// the app while the test waits.
    /// </summary>
    private static void WaitForEnd(PlatformApp host) => Patience.Until(() =>
    {
        host.Step();
        return !ControlCenter.isDataDownLoading;
    });

    /// <summary>
    /// Call it after _server.Receive() has taken the request. When it returns, the download has
    /// ended and its effects can be checked.
    /// </summary>
    private void Reply(PlatformApp host, string body, int status = 200)
    {
        _server.Reply(body, status);
        WaitForEnd(host);
    }
}
