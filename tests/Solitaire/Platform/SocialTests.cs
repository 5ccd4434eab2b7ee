/*
 * Checks how Heraldon logs in, obtains the right to publish, and posts through an ISocialKit.
 * ScriptedKit plays the network: it records each request and answers it a frame later with the
 * next text of the script. The tests then compare the recorded requests and the collected true or
 * false answers. Where no kit is provided, as on the desktop, each call must still answer, with
 * false.
 */
using Qarix.SocialAPI;

namespace Tests.PlatformTests;

public sealed class SocialTests : IDisposable
{
    /// <summary>
    /// Marks a failed request. ScriptedKit turns it into an answer with an error instead of passing
    /// it on as text.
    /// </summary>
    private const string Failure = "!";
    private const string LoggedIn = """{"is_logged_in":true,"access_token":"secret"}""";
    /// <summary>
    /// Here the entries have no status, and being listed is enough. Where a status is given, as in
    /// the next two, it decides.
    /// </summary>
    private const string MayPublish = """{"data":[{"permission":"email"},{"permission":"publish_actions"}]}""";
    private const string Granted = """{"data":[{"permission":"publish_actions","status":"granted"}]}""";
    private const string Declined = """{"data":[{"permission":"publish_actions","status":"declined"}]}""";
    private const string MayNot = """{"data":[{"permission":"email"}]}""";

    private readonly PlatformApp _host = new();
    private readonly List<bool> _answers = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The full path is login, then reading the permissions. If publishing is not among them, they
    /// are deleted and login and reading are tried once more. A second lack ends in false, as does
    /// a cancelled login or a failed request, with no further requests.
    /// </summary>
    [Theory]
    [InlineData(true, "login, GET", LoggedIn, MayPublish)]
    [InlineData(true, "login, GET, DELETE, login, GET", LoggedIn, MayNot, "{}", LoggedIn, MayPublish)]
    [InlineData(false, "login, GET, DELETE, login, GET", LoggedIn, MayNot, "{}", LoggedIn, MayNot)]
    [InlineData(false, "login, GET, DELETE, login", LoggedIn, MayNot, "{}", """{"cancelled":true}""")]
    [InlineData(true, "login, GET, DELETE, login, GET", LoggedIn, Declined, "{}", LoggedIn, Granted)]
    [InlineData(false, "login, GET", LoggedIn, Failure)]
    [InlineData(false, "login", """{"is_logged_in":false}""")]
    [InlineData(false, "login", "{}")]
    [InlineData(false, "login", Failure)]
    public void GettingReadyAlwaysEndsAndTellsTheTruth(bool isReady, string requests, params string[] script)
    {
        var kit = Script(script);

        Heraldon.FacebookReadyToPublish(_answers.Add);
        _host.Run(11);

        Assert.Equal([isReady], _answers);
        Assert.Equal(requests, string.Join(", ", kit.Requests).Replace(" /me/permissions", ""));
        Assert.False(_host.HasLogged("secret"));
    }

    /// <summary>
    /// Starts with the permissions, since the login already exists. A failed read ends there and
    /// deletes nothing; only an answer that lacks the permission leads to the DELETE.
    /// </summary>
    [Theory]
    [InlineData(true, "GET", MayPublish)]
    [InlineData(true, "GET, DELETE, login, GET", MayNot, "{}", LoggedIn, MayPublish)]
    [InlineData(false, "GET", Failure)]
    public void APlayerLoggedInAlreadyKeepsThePermissionsThatTheyGranted(bool isReady, string requests, params string[] script)
    {
        var kit = Script(script);
        kit.IsLoggedIn = true;

        Heraldon.FacebookReadyToPublish(_answers.Add);
        _host.Run(1);

        Assert.Equal([isReady], _answers);
        Assert.Equal(requests, string.Join(", ", kit.Requests).Replace(" /me/permissions", ""));
    }

    /// <summary>
    /// An empty answer is enough for a share and a like, but an upload needs an id, hence the false
    /// in the middle of the second row.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"7"}""", true, true, true)]
    [InlineData("{}", true, false, true)]
    [InlineData("""{"cancelled":true}""", false, false, false)]
    [InlineData(Failure, false, false, false)]
    public void APostSucceedsOnlyWhenTheNetworkSaysSo(string answer, bool shared, bool uploaded, bool liked)
    {
        // Login and permissions are asked for once, by the first post. The three answers after
        // them serve the share, the upload and the like.
        var kit = Script(LoggedIn, MayPublish, answer, answer, answer);

        PostInEveryWay();

        Assert.Equal([shared, uploaded, liked], _answers);
        Assert.Equal(
            ["share Cleared! crown.png", "POST me/photos image=board.png message=Cleared!", "POST /me/og.likes object=page"],
            kit.Requests[2..]);
    }

    [Fact]
    public void ALikeWaitsForItsOwnAnswer()
    {
        var kit = Script(LoggedIn, MayPublish, Failure);
        // Runs inside each request, before its scripted answer. A like that took this completion
        // for its own would not report the failure that follows.
        kit.OnRequest = () => Heraldon.facebookGraphRequestCompleted("of something else");
        Heraldon.FacebookLikePage("page", _answers.Add);
        _host.Run(1);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void OnTheDesktopEverythingAnswersFalse()
    {
        PostInEveryWay();
        Heraldon.FacebookPostImage(null, "Cleared!", _answers.Add);

        Assert.Equal([false, false, false, false], _answers);
    }

    private ScriptedKit Script(params string[] answers)
    {
        var kit = new ScriptedKit(new(answers));
        _host.App.Provide<ISocialKit>(kit);
        return kit;
    }

    /// <summary>
    /// The second after each post lets its answer arrive before the next post starts, so the
    /// answers stand in the order share, upload, like.
    /// </summary>
    private void PostInEveryWay()
    {
        Heraldon.FacebookPost("Cleared!", "crown.png", _answers.Add);
        _host.Run(1);
        Heraldon.FacebookPostImage(new Texture(2, 2) { Name = "board" }, "Cleared!", _answers.Add);
        _host.Run(1);
        Heraldon.FacebookLikePage("page", _answers.Add);
        _host.Run(1);
    }

    private sealed class ScriptedKit(Queue<string> answers) : ISocialKit
    {
        public List<string> Requests { get; } = [];

        public bool IsLoggedIn { get; set; }

        public Action? OnRequest { get; set; }

        public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> answered) => Answer("login", answered);

        public void Request(
            HttpMethod method, string path, IReadOnlyDictionary<string, object>? form, Action<SocialAnswer> answered)
        {
            // Adds each form field as " key=value", and a file by its name only, so an upload
            // reads "POST me/photos image=board.png message=Cleared!". Without a form nothing is
            // added.
            var fields = form?.Select(pair => $" {pair.Key}={(pair.Value as FormFile)?.Name ?? pair.Value}") ?? [];
            Answer($"{method} {path}{string.Concat(fields)}", answered);
        }

        public void FeedShare(string linkDescription, string picture, Action<SocialAnswer> answered) =>
            Answer($"share {linkDescription} {picture}", answered);

        private void Answer(string request, Action<SocialAnswer> answered)
        {
            Requests.Add(request);
            OnRequest?.Invoke();
            // The script must hold a text for each request, as Dequeue throws when none is left.
            var text = answers.Dequeue();
            // The answer comes a frame later, after the caller has returned. Only the exact
            // LoggedIn text sets the flag, and nothing in the kit clears it again.
            TaskManager.DoNextFrame(() =>
            {
                IsLoggedIn |= text == LoggedIn;
                answered(text == Failure ? new(Error: "refused") : new(text));
            });
        }
    }
}
