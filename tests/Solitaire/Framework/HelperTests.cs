/*
 * Checks small helpers that have little to do with each other: version numbers, relative times,
 * weeks, grid points, lookup of scene children, access by reflection and scene singletons. The
 * tests of plain functions call them directly. Those that need preferences, a clock or scene
 * objects create a TestApp first and dispose of it at the end, so nothing is shared between tests.
 */
namespace Tests.FrameworkTests;

public sealed class HelperTests
{
    private const int Day = DateTimeHelper.DAY;

    /// <summary>
    /// Each part takes two decimal digits: 1.2.3 is 1 * 10000 + 2 * 100 + 3. Missing parts count as
    /// zero and a fourth is ignored, so 1.10 gives 11000 and ranks above 1.2 with 10200.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 10203)]
    [InlineData("2", 20000)]
    [InlineData("1.2.3.4", 10203)]
    [InlineData("1.10", 11000)]
    public void VersionsBecomeNumbers(string version, int number) => Assert.Equal(number, VersionManager.VersionStr2Int(version));

    [Theory]
    [InlineData(null, true)]
    [InlineData("0.9.9", false)]
    public void APlayerIsNewUntilTheGameIsUpdated(string? installed, bool isNew)
    {
        using var host = new TestApp();
        if (installed is not null)
        {
            host.App.Preferences.SetString("InstallVersion", installed);
        }

        Assert.Equal((isNew, !isNew), (VersionManager.IsNewPlayer, VersionManager.IsUpdatePlayer));
    }

    /// <summary>
    /// Positive seconds lie in the past. The two wordings round differently: 90 seconds are "A
    /// Minute Ago" in one and "2 Min" in the other, and 5400 are "1 Hours Ago" and "2 Hrs".
    /// </summary>
    [Theory]
    [InlineData(0, "Right Now!", "Seconds")]
    [InlineData(1, "One Second Ago", "Seconds")]
    [InlineData(-50, "in 50 seconds", "1 Min from Now")]
    [InlineData(90, "A Minute Ago", "2 Min")]
    [InlineData(-150, "In 2 Minutes", "2 Min from Now")]
    [InlineData(2700, "An Hour Ago", "1 Hr")]
    [InlineData(5400, "1 Hours Ago", "2 Hrs")]
    [InlineData(-Day, "Tomorrow", "1 Day from Now")]
    [InlineData(29 * Day, "29 Days Ago", "29 Days")]
    [InlineData(-59 * Day, "In One Month", "a Month from Now")]
    [InlineData(360 * Day, "One Year Ago", "12 Months")]
    [InlineData(730 * Day, "2 Years Ago", "2 Years")]
    public void MomentsAreToldRelativeToNow(int secondsAgo, string friendly, string brief)
    {
        // The nine-hour offset tells the clocks apart: the friendly text is measured from UTC and
        // the brief one from local time, and a mix-up would shift the result by nine hours.
        using var host = new TestApp(new Machine { Time = new(new DateTime(2026, 3, 18), utcOffset: TimeSpan.FromHours(9)) });

        Assert.Equal(friendly, host.App.Clock.UtcNow.AddSeconds(-secondsAgo).GetFriendlyRelativeTime());
        Assert.Equal(brief, host.App.Clock.Now.AddSeconds(-secondsAgo).ToRelativeDate());
    }

    /// <summary>
    /// The given day is a Sunday, so a week that starts on Monday began six days earlier, at
    /// midnight; the time of day is dropped.
    /// </summary>
    [Fact]
    public void AWeekCanStartOnAnyDay() =>
        Assert.Equal(new DateTime(2026, 3, 9), new DateTime(2026, 3, 15, 18, 0, 0).StartOfWeek(DayOfWeek.Monday));

    [Fact]
    public void PointsKnowTheirNeighboursAndDirections()
    {
        var point = new Point(5, 5);

        // X grows towards the west and Y towards the north: from (5,5), the point (7,5) lies W and
        // (1,9) lies NE.
        Assert.Equal(Point.CardinalDirection.W, point.DirectionTo(new Point(7, 5)));
        Assert.Equal(Point.CardinalDirection.NE, point.DirectionTo(new Point(1, 9)));
        Assert.Equal(Point.CardinalDirection.None, point.DirectionTo(point));
        // Only a step along one axis counts as adjacent here; the diagonal neighbour does not.
        Assert.Equal((true, false), (point.Adjacent(new Point(5, 6)), point.Adjacent(new Point(6, 6))));
        point.SetFromOffset(new Point(9, 0), new Point(1, 7), -2, 3);
        Assert.Equal("[3,-2]", point.ToString());
    }

    [Fact]
    public void ChildrenAreFoundByPathAndMadeOnlyOnce()
    {
        using var host = new TestApp();
        var parent = new SceneObject("Parent") { Placement = { LocalPosition = new Vector3(3, 4, 5) } };

        var child = parent.GetOrCreateSceneObjectWithName("Child");
        var trigger = child.CreateSceneObjectWithName("Trigger").Add<IntervalTrigger>();

        Assert.Same(child, parent.GetOrCreateSceneObjectWithName("Child"));
        // A new child sits at its parent's origin and does not take over the parent's own offset.
        Assert.Equal(Vector3.Zero, child.Placement.LocalPosition);
        Assert.Same(trigger, parent.Placement.GetChildComponentNamed<IntervalTrigger>("Child/Trigger"));
        // A path starts at the direct children, so a grandchild is not found by its bare name.
        Assert.Null(parent.Placement.GetChildComponentNamed<IntervalTrigger>("Trigger"));
    }

    [Fact]
    public void MembersAndSequencesAreReachedWithoutTheirTypes()
    {
        var history = new CircularQuene<int>(1);
        // The queue starts with room for one. Raised to two by reflection, it drops 1 when 3
        // arrives, and Pop then returns the newest first: 3, 2.
        ObjectExt.SetPropValue(history, "MaxCount", 2);
        AotSafe.ForEach<int>(new[] { 1, 2, 3 }, history.Add);

        Assert.Equal(2, ObjectExt.GetPropValue<int>(history, "Count"));
        Assert.Equal((3, 2), (history.Pop(), history.Pop()));
        Assert.Throws<MissingMemberException>(() => ObjectExt.SetFieldValue(history, "nothing", 1));
        Assert.Equal((true, false), (ObjectExt.HasProperty(history, "MaxCount"), ObjectExt.HasProperty(history, "nothing")));
        // The sequence is passed as a plain object, so a value that cannot be enumerated is found
        // out at run time.
        Assert.Throws<ArgumentException>(() => AotSafe.ForEach<int>(7, history.Add));
    }

    [Fact]
    public void TheFirstSceneSingletonWinsUntilItIsDestroyed()
    {
        using var host = new TestApp();
        var first = new SceneObject("First").Add<Lone>();
        var second = new SceneObject("Second").Add<Lone>();

        Assert.Same(first, Lone.Instance);
        Assert.Equal((1, 0), (first.Inits, second.Inits));
        // The late component is destroyed without being initialized, but the object that carries
        // it stays.
        Assert.True(second.IsDestroyed && second.Owner.Exists());

        first.Owner.Destroy();
        // With the first one gone, reading Instance makes a temporary object instead of returning
        // null.
        Assert.StartsWith("Temp Instance of", Lone.Instance.Owner.Name);
        Assert.True(Lone.Instance.IsValid());
    }

    private sealed class Lone : SceneSingleton<Lone>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
