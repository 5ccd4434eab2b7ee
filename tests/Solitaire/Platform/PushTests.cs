/*
 * Follows push messages from their arrival to their effect. JSON goes in through host.Push, and
 * the outcome is read from the wallet, the log or handlers that count. The other tests cover the
 * stored switch, topic subscriptions and the dummy back end, which makes up its own message.
 */
namespace Tests.PlatformTests;

public sealed class PushTests
{
    /// <summary>
    /// The wallet holds 10 coins at the start, so only the sound message brings it to 15. The value
    /// 2147483648 is one more than an int can hold, hence the overflow.
    /// </summary>
    [Theory]
    [InlineData("gamemoney", "5", 15, "")]
    [InlineData("gamemoney", "5.0", 10, "amount value _ wrong format")]
    [InlineData("gamemoney", "2147483648", 10, "amount value _ overflow")]
    [InlineData("gamemoney", "0", 10, "item amount <= 0")]
    [InlineData("hint", "5", 10, "itemKey is wrong")]
    public void OnlyASoundMessageFromTheGamesSenderReachesTheListeners(string item, string amount, int coins, string fault)
    {
        using var host = new PlatformApp();
        Push.AddMessageHandler(Push.ProcessGainItem);
        // With three dollar signs only triple braces are filled in, so the JSON keeps its own
        // single and double ones.
        var message = $$$"""{"from":"our-sender","data":{"title":"T","desc":"D","item":"{{{item}}}","amount":"{{{amount}}}"}}""";

        // The same message from a foreign sender goes first. Were it accepted, the sound row would
        // end at 20 coins instead of 15.
        host.Push(message.Replace("our-", "another-"));
        host.Push(message);

        Assert.Equal(coins, Wallet.GetItemCount("gamemoney"));
        Assert.True(host.HasLogged(fault));
        Assert.Equal(fault != "", host.HasLogged("Message is wrong format"));
    }

    /// <summary>
    /// A stored 2 counts as off and is written back as 0, so the preference ends as 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void TheSwitchIsOnOnlyForAStoredOne(int stored, int value)
    {
        using var host = new PlatformApp(new Machine { Prepare = app => app.Preferences.SetInt("push_noti", stored) });

        Assert.Equal((value == 1, value), (Push.Enable, host.App.Preferences.GetInt("push_noti")));
        Assert.Equal([$"noti {value}"], host.Reported("user", "noti"));
    }

    [Fact]
    public void ATopicsMessagesComeOnlyWhileItIsSubscribed()
    {
        using var host = new PlatformApp();
        var (backEnd, heard) = (FIRMImpl.Create(), 0);
        backEnd.AddMessageHandler((_, _) => heard++);

        // One message follows each change: the first is heard, the one after unsubscribing is not.
        foreach (var change in new Action<string>[] { backEnd.Subscribe, backEnd.UnSubscribe })
        {
            change("news");
            host.Push("""{"topic":"news"}""");
        }

        Assert.Equal(1, heard);
    }

    [Fact]
    public void TheStandInBackEndNotesTopicsAndMakesUpAMessageOnlyForAHandler()
    {
        using var host = new TestApp();
        var (backEnd, senders) = (new FIRMDummyImpl(), new List<object?>());

        backEnd.DoAction();
        Assert.DoesNotContain(host.Log, entry => entry.Message == "call event handler");

        backEnd.Subscribe("news");
        backEnd.Subscribe("sale");
        backEnd.UnSubscribe("sale");
        // Notes the sender only if the made-up message has no data, and null otherwise, so the
        // single comparison below checks both facts.
        backEnd.AddMessageHandler((sender, message) => senders.Add(message.Data is null ? sender : null));
        backEnd.DoAction();

        // Unsubscribing leaves the topic in the list as false instead of removing it.
        Assert.Equal(new Dictionary<string, bool> { ["news"] = true, ["sale"] = false }, backEnd.topics);
        Assert.Same(backEnd, Assert.Single(senders));
        Assert.Contains(host.Log, entry => entry.Message == "call event handler");
    }
}
