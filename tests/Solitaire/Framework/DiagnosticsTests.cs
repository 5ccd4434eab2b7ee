/*
 * Checks which debug output reaches the host's log, which reaches crash reporting, and when. The
 * test class is itself the ICrashReporter: Start provides it to a TestApp, so whatever is
 * forwarded lands in _reported as one string per call, and the tests compare those strings. What
 * gets through depends on the locale, the stored consent and the two Platform flags that Start
 * sets before the test goes on. The callback and filter tests need none of this and build a bare
 * TestApp.
 */
namespace Tests.FrameworkTests;

public sealed class DiagnosticsTests : ICrashReporter
{
    private readonly List<string> _reported = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedAssertionLogsItsMessageAndItsCallerAndReportsNothing(bool guardsAStep)
    {
        using var host = Start("en_US");

        Debugger.Assert(true, "never seen");
        if (guardsAStep)
        {
            Assert.False(Debugger.Holds(false, "one two three"));
        }
        else
        {
            Debugger.Assert(false, "one two three");
        }

        // The failed assertion gives one error of several lines: the message with its spaces
        // turned into underscores, then the calling method. Assert.Single also proves that the
        // passing assertion logged nothing.
        var lines = Assert.Single(host.Errors).Split('\n');
        Assert.Equal("[ASSERT]_one_two_three", lines[0]);
        Assert.Contains(nameof(AFailedAssertionLogsItsMessageAndItsCallerAndReportsNothing), lines[1]);
        Assert.DoesNotContain(_reported, line => line.Contains("three"));
    }

    [Theory]
    [InlineData("en_US", false, "warning error", "log warning error")]
    [InlineData("en_US", true, "log warning error", "log warning error")]
    [InlineData("de_DE", true, "log warning error", "")]
    public void LinesGoToTheLogByKindAndToCrashReportingByConsent(string locale, bool isLocal, string logged, string reported)
    {
        using var host = Start(locale);
        Debugger.EnableLocalLog = isLocal;
        // Whatever start-up reported or logged is cut off here, so that the comparisons below see
        // just the three new lines.
        _reported.Clear();
        var before = host.Log.Count;

        Debugger.Log("log");
        Debugger.LogWarning("warning");
        Debugger.LogError("error");

        // Without the local log, "log" is missing here and yet is reported; under de_DE all three
        // are logged and none is reported.
        Assert.Equal(logged, string.Join(' ', host.Log.Skip(before).Select(entry => entry.Message)));
        Assert.Equal(reported, string.Join(' ', _reported));
    }

    [Fact]
    public void ConsentGivenLateOpensTheLogButSetsNothingUp()
    {
        using var host = Start("fr_FR");
        Debugger.Assert(false, "unheard");
        Assert.Empty(host.Errors);

        host.App.Preferences.SetString("TOS_Agreed", "yes");
        Debugger.Log("from now on");
        host.Step(3);

        // The exact match shows that the frames after the consent add no user id and no keys.
        Assert.Equal(["from now on"], _reported);
    }

    [Fact]
    public void CrashReportingIsSetUpAfterTheKitsCheckAndTakesOnlyPlainExceptions()
    {
        using var host = Start("en_US", isKitChecked: false);
        Debugger.LogWarning("too early");
        host.Step(3);
        Assert.Empty(_reported);

        Platform.CheckAndFixedFirebase = Platform.FinishedCheckFirebase = true;
        host.Step();
        // Both exceptions are raised alike, but the expected list holds one type name: the
        // IOException, a derived type, is not passed on.
        foreach (var type in new[] { typeof(Exception), typeof(IOException) })
        {
            TraceListener.OnUnresolvedExceptionHandler(this, new(Activator.CreateInstance(type)!, isTerminating: true));
        }

        // "too early" is absent, so a warning from before the check is dropped and not kept for
        // later. Keys that start with "Profile." are left out of the comparison.
        Assert.Equal(
            [$"user {Profile.ADID}", $"it {Profile.InstallTimeStr}", $"iv {Profile.InstallVersion}", nameof(Exception)],
            _reported.Where(line => !line.StartsWith("Profile.", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALogCallbackHearsTheEngineWhileItIsRegistered()
    {
        using var host = new TestApp();
        LogCallback listener = (condition, _, kind) => _reported.Add($"{kind} {condition}");

        Debugger.Application.RegisterLogCallback(listener, register: true);
        Engine.Log.Warning("heard");
        Debugger.Application.RegisterLogCallback(listener, register: false);
        Engine.Log.Warning("unheard");

        Assert.Equal(["Warning heard"], _reported);
    }

    [Fact]
    public void TheFiltersRefuseRepeatsAndFloodsAndForgetInTime()
    {
        using var host = new TestApp();
        // The third "a" is refused as a repeat, and after five accepted entries "e" and "f" are
        // refused as a flood. After the pause five more pass, "a" twice again; then ten are held
        // and even the new "k" is refused.
        Assert.Equal("aabcd", Offer("aaabcdef"));
        host.Time.Advance(6);
        Assert.Equal("aaghi", Offer("aaghij"));
        host.Time.Advance(6);
        Assert.Equal("", Offer("k"));

        host.Time.Advance(310);
        TraceListener.FilterPolicyRemove();

        // By now the first five entries are 322 old and the next five 316; the removal drops just
        // the first five.
        Assert.Equal("aaghi", string.Concat(TraceListener.queueMsg.Select(entry => entry.condition)));

        static string Offer(string events) =>
            string.Concat(events.Where(name => TraceListener.FilterPolicyAdd(new($"{name}", "", "Error"))));
    }

    void ICrashReporter.Log(string message) => _reported.Add(message);

    void ICrashReporter.ReportNonFatal(Exception exception) => _reported.Add(exception.GetType().Name);

    void ICrashReporter.SetUserId(string id) => _reported.Add($"user {id}");

    void ICrashReporter.SetCustomKey(string key, string value) => _reported.Add($"{key} {value}");

    private TestApp Start(string locale, bool isKitChecked = true)
    {
        var host = new TestApp(new Machine { Locale = locale, Prepare = app => app.Provide<ICrashReporter>(this) });
        // The flags are static and would otherwise keep the value that an earlier test left.
        Platform.CheckAndFixedFirebase = Platform.FinishedCheckFirebase = isKitChecked;
        return host;
    }
}
