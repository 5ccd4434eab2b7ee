/*
 * Checks two pools of scene objects, QXPool and GOPool, and the smaller ObjectRecycler. The
 * constructor registers the "Chip" template, whose root carries the QXRecycler that QXPool asks of
 * its items. QXPool ignores the case of names and frees an abandoned item only after a frame;
 * GOPool reuses at once and tells case apart. xUnit creates the class anew for each test, so each
 * starts with a fresh host.
 */
using Alpha;

namespace Tests.FrameworkTests;

public sealed class PoolTests : IDisposable
{
    private readonly TestApp _host = new();
    private readonly Template _chip = new("Chip", root => root.Add<QXRecycler>());

    public PoolTests()
    {
        _host.App.Resources.Add(_chip);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAbandonedItemComesBackAfterAFrameAndNoSooner()
    {
        var first = QXPool.GetItem("Chip")!;
        QXPool.Abandon(first);
        var second = QXPool.GetItem("chip")!;
        Assert.Equal((false, "chip"), (first.IsActive, second.Name));
        // The abandoned item is already inactive but counts as in use until the next frame, which
        // is why the second request made a new one.
        Assert.Equal([first, second], QXPool.GetUsingItems("CHIP"));

        _host.Step();
        var parent = new SceneObject("Parent");

        Assert.Same(first, QXPool.GetItem("Chip", parent));
        Assert.True(first.IsActive && first.Parent == parent && QXPool.IsOccupied(first));
    }

    [Fact]
    public void WarmUpMakesOnlyWhatIsMissingAndAnItemWokenByHandIsNotHandedOut()
    {
        QXPool.WarmUpItem("Chip", 2);
        QXPool.WarmUpItem("Chip", 3);
        var chips = _host.App.Stage.All<QXRecycler>(includeInactive: true).Select(chip => chip.Owner).ToArray();
        // The second call makes only the one item that is missing, and numbering starts again at 0
        // in each call.
        Assert.Equal(["Chip_0", "Chip_1", "Chip_0"], chips.Select(chip => chip.Name));

        chips[0].IsActive = true;

        // An item that was activated from outside is passed over, although the pool never handed
        // it out.
        Assert.Same(chips[1], QXPool.GetItem("Chip"));
    }

    [Fact]
    public void ItemsThatWereClearedOrWentDownWithTheirScreenAreNeverHandedOut()
    {
        var screen = new SceneObject("Screen");
        QXPool.Abandon(QXPool.GetItem("Chip", screen)!);
        GOPool.Abandon(GOPool.GetItem("Chip", screen));
        // Both abandoned items are still children of the screen and are destroyed with it, so the
        // pools must skip dead entries.
        screen.Destroy();
        _host.Step();
        var fresh = QXPool.GetItem("Chip");
        Assert.True(fresh.Exists() && GOPool.GetItem("Chip").Exists());

        QXPool.Clear();

        // Clear destroys even an item that is in use and forgets the name; the next request builds
        // it up again.
        Assert.False(fresh.Exists() || QXPool.Contains("Chip"));
        Assert.True(QXPool.GetItem("Chip").Exists());
    }

    [Fact]
    public void UnknownTemplatesAndStrangersAreReportedAndChangeNothing()
    {
        var stranger = new SceneObject("Stranger");

        Assert.Null(QXPool.GetItem("Nothing"));
        Assert.Null(GOPool.GetItem("Nothing"));
        QXPool.Abandon(stranger);
        GOPool.Abandon(stranger);

        Assert.True(stranger.IsActive);
        Assert.All(
            ["is_not_located", "Can't_find_item_-_Nothing", "mold_is_null", "is_not_'QXRecycler'_item", "not_made_by_this_pool"],
            complaint => Assert.Single(_host.Errors, error => error.Contains(complaint)));
    }

    [Fact]
    public void TheNamedPoolReusesAtOnceAndTellsNamesApartByCase()
    {
        var first = GOPool.GetItem("Chip")!;
        Assert.Equal("_GOPoolRoot", first.Parent!.Name);
        GOPool.Abandon(first);

        // "chip" finds the same template but counts as a name of its own, so the free "Chip" is
        // not used for it.
        Assert.NotSame(first, GOPool.GetItem("chip"));
        Assert.Same(first, GOPool.GetItem<QXRecycler>("Chip")!.Owner);
    }

    [Fact]
    public void TheNamedPoolCanWarmUpOneObjectAFrame()
    {
        TaskManager.StartRoutine(GOPool.CoWarmUp("Chip", 3));
        var missing = new List<int>();
        // The step comes after the body, so the first count of 2 shows that the routine made one
        // object as soon as it started; each frame then adds one.
        for (var frame = 0; frame < 4; frame++, _host.Step())
        {
            missing.Add(GOPool.Instance.GetCountToMake("Chip", 3));
        }

        GOPool.WarmUp("Chip", 5);

        Assert.Equal([2, 1, 0, 0], missing);
        Assert.Equal(5, _host.App.Stage.Roots.Count(item => item is { Name: "Chip", IsActive: false }));
    }

    [Fact]
    public void TheRecyclerHandsOutFreeCopiesBeforeItMakesMore()
    {
        var recycler = new ObjectRecycler(_chip.Create(), 2);
        var reports = new List<(int, int)>();
        recycler.onObjectRecyclerChanged += (available, total) => reports.Add((available, total));

        // Each read of nextFree takes a copy. Two exist, so the third read makes another and the
        // total rises to 3.
        SceneObject[] taken = [recycler.nextFree, recycler.nextFree, recycler.nextFree];
        recycler.freeObject(taken[1]);
        Assert.Same(taken[1], recycler.nextFree);
        recycler.freeAll();

        // The last report belongs to the second taking of taken[1]; freeAll deactivates the copies
        // without a report.
        Assert.Equal([(1, 2), (0, 2), (0, 3), (1, 3), (0, 3)], reports);
        Assert.DoesNotContain(taken, copy => copy.IsActive);
    }
}
