/*
 * Checks the popup stack, the popup queue, the lock and the back key on a stage whose screens note
 * the messages they get. A test typically makes a call on Scene, lets the stage settle or stops it
 * part-way through an animation, then compares the notes, the logged errors and what can be
 * clicked. Heard empties the notes, so each comparison covers what came since the one before.
 */
namespace Tests.UiTests;

public sealed class PopupStackTests : IDisposable
{
    private readonly ScreenStage _stage = new();

    /// <summary>
    /// Entering Hall and Board leaves notes, which are dropped here so that a test starts with
    /// none.
    /// </summary>
    public PopupStackTests() => _stage.Settle().Heard();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void PopupsStackWithOnlyTheTopOneInReachAndCloseFromTheTop()
    {
        Scene.ShowPopup("A", 7);
        Assert.Equal("A.Exchange A.Enter(7)", _stage.Heard());
        _stage.Settle();
        Scene.ShowPopup("B", null, result => _stage.Add($"closed({result})"));
        _stage.Settle().AssertUsable("B");
        Assert.Equal("A.DidEnter B.Exchange B.Enter B.DidEnter", _stage.Heard());
        Assert.Equal((1, 2), (Depth("A"), Depth("B")));
        // The third part of a path is the screen's name: both hits at this point belong to B, none
        // to A beneath it.
        Assert.Equal(["B", "B"], _stage.App.Input.Hits.All(new Vector2(360, 700)).Select(hit => hit.Owner.Path.Split('/')[2]));

        // Naming A while B is on top logs an error but still closes B, and "x" goes to B's
        // callback.
        Assert.True(Scene.ClosePopup("A", "x"));
        _stage.Settle().AssertUsable("A");
        Assert.Equal("B.WillLeave B.Leave closed(x)", _stage.Heard());
        Assert.Contains("'A'_is_not_current_popup._Current_is_B", Assert.Single(_stage.Errors));

        Scene.ClosePopup("A");
        _stage.Settle();
        Assert.True(_stage.CanClick("SceneButton") && _stage.CanClick("BoardButton"));
        Assert.False(Scene.ClosePopup("A"));
    }

    [Fact]
    public void QueuedPopupsTakeOverTheSlotOneByOneAfterTheCallback()
    {
        Scene.QueuePopup("A", null, _ => _stage.Add("callback"));
        Scene.QueuePopup("B");
        Scene.QueuePopup("C");
        _stage.Settle().Heard();
        // Unlike a shown popup, a queued one waits until the slot is free. B therefore opens after
        // A's callback has run.
        Assert.False(Scene.IsPopupOpen("B"));

        Scene.ClosePopup("A");
        _stage.Settle().AssertUsable("B");
        Assert.Equal("A.WillLeave A.Leave callback B.Exchange B.Enter B.DidEnter", _stage.Heard());
        Scene.ClosePopup("B");
        _stage.Settle().AssertUsable("C");

        // The popups replace one another, so all have depth 1, where stacked ones would have 1, 2
        // and 3.
        Assert.Equal((1, 1, 1), (Depth("A"), Depth("B"), Depth("C")));
        Assert.Empty(_stage.Errors);
    }

    [Fact]
    public void ACloseIsRefusedWhileAPopupIsOnItsWayInOrOut()
    {
        _stage.Open("A");
        Scene.ShowPopup("B");
        // No frame has run since ShowPopup, so B is still on its way in. Once it has settled the
        // same call succeeds, and then A is refused because B is on its way out.
        Assert.False(Scene.ClosePopup("B"));
        _stage.Settle();
        Assert.True(Scene.ClosePopup("B"));
        Assert.False(Scene.ClosePopup("A"));

        _stage.Settle().AssertUsable("A");
    }

    [Fact]
    public void APopupThatIsOpenOrUnknownIsNotPushed()
    {
        _stage.Open("A", "B");

        // With || the next call is made only after the one before has returned false, so all three
        // have been refused when this passes.
        Assert.False(Scene.ShowPopup("A") || Scene.ShowPopup("B") || Scene.ShowPopup("Z"));
        Scene.QueuePopup("A");
        Scene.ClosePopup("B");
        _stage.Settle().AssertUsable("A");
        Scene.ClosePopup("A");

        // Had the queued A been accepted, it would have come up after A's close and covered the
        // button.
        Assert.True(_stage.Settle().CanClick("SceneButton"));
        Assert.Equal(3, _stage.Errors.Count(error => error.Contains("popup_aleady_shown.")));
    }

    [Fact]
    public void APopupShownAgainWhileItClosesComesBack()
    {
        _stage.Open("A");
        Scene.ClosePopup("A");
        // Five frames leave the close unfinished, so the popup is shown again from a half-way
        // state.
        _stage.Step(5);

        Scene.ShowPopup("A");

        _stage.Settle().AssertUsable("A");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupThatFollowsACloseIsOutOfReachUntilItsOwnShowEnds(bool isQueued)
    {
        _stage.Open("A");
        // B is either queued before the close starts or shown half a second into it; both ways
        // must give the same result.
        if (isQueued)
        {
            Scene.QueuePopup("B");
        }

        Scene.ClosePopup("A");
        _stage.Run(0.5);
        if (!isQueued)
        {
            Scene.ShowPopup("B");
        }

        _stage.RunUntil(() => !Scene.IsPopupClosing);
        // A's close has just ended while B's show still runs. B's curtain must be up at that
        // moment, or a press could get through in between.
        Assert.True(Scene.IsPopupShowing && Scene.GetCurtain(_stage.Screen("B"))!.IsActive);
        _stage.Settle().AssertUsable("B");
    }

    [Fact]
    public void APopupOpenedAgainWhileItClosesKeepsTheSceneOutOfReachMeanwhile()
    {
        _stage.Open("A");
        Scene.ClosePopup("A");
        _stage.Step(2);

        // A lock that ends during the close, as after an ad on resuming, leaves the scene in reach before the close ends.
        Scene.Lock();
        Scene.Unlock();
        Scene.ShowPopup("A");
        // No frame has run since ShowPopup, so the scene must be out of reach at once and not just
        // when the close ends.
        Assert.True(Scene.IsPopupClosing);
        Assert.False(_stage.CanClick("SceneButton") || _stage.CanClick("BoardButton"));

        _stage.Settle().AssertUsable("A");
    }

    [Fact]
    public void DroppedPopupsAreNamed()
    {
        _stage.Open("A", "B");
        Scene.QueuePopup("C");
        Scene.ClearQueuePopup();
        Scene.ClearPopupStack();
        Assert.False(Scene.IsPopupOpen("A"));
        // The errors come in the order of the two calls, and the stack is named from the top down:
        // B, then A.
        Assert.Collection(
            _stage.Errors,
            error => Assert.Contains("Deleted_Queue_Popup!_C", error),
            error => Assert.Contains("UnClosed_Popup!_B_A", error));
    }

    [Fact]
    public void KillingAllTweensEndsAShowAndAClose()
    {
        Scene.ShowPopup("A");
        _stage.Step(3);
        // The show is three frames in. With its tweens gone it must finish by itself within one
        // frame and leave A at rest, or the wait for it would not end.
        _stage.App.Tweens.KillAll();
        _stage.Step();
        _stage.AssertUsable("A");

        Assert.True(Scene.ClosePopup("A"));
        // Here not a single frame of the close has run before its tweens are killed.
        _stage.App.Tweens.KillAll();
        _stage.Step();

        Assert.True(_stage.CanClick("SceneButton"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(18)]
    [InlineData(60)]
    public void AFlipAtAnyMomentOfAShowOrACloseLeavesThePopupUsable(int frames)
    {
        Scene.ShowPopup("A");
        // The same number of frames is used for the show and, further down, the close, so the flip
        // falls on an early, a middle or a late moment of both.
        _stage.Step(frames);
        _stage.Turn(portrait: false);
        _stage.Settle().AssertUsable("A");
        Assert.Contains("A.Flip", _stage.Heard());

        // With the dimming out of the way, only the curtain keeps a press from the far corner of the scene.
        _stage.Find("A/Dimming").Require<Image>().TakesInput = false;
        Assert.Null(_stage.App.Input.Hits.First(new Vector2(1279, 1)));

        Scene.ClosePopup("A");
        _stage.Step(frames);
        _stage.Turn(portrait: true);
        // The popup is closed by now; opening it again shows that a flip during the close has left
        // nothing displaced for the next show.
        _stage.Settle().Open("A");
        _stage.AssertUsable("A");
    }

    [Fact]
    public void AnOverlayLiftedAboveTheTopPopupStaysInReachUnlessLocked()
    {
        _stage.Open("A");
        Assert.False(_stage.CanClick("BoardButton"));

        // The popup has depth 1, so 20 puts Board's camera in front of it and both buttons can be
        // clicked.
        Scene.GetCamera(_stage.Screen("Board"))!.Depth = 20;
        Assert.True(_stage.CanClick("BoardButton") && _stage.CanClick("PopupButton"));
        Assert.Equal(20, Scene.TopOverlayCamera!.Depth);

        Scene.Lock();
        Assert.False(_stage.CanClick("BoardButton") || _stage.CanClick("PopupButton"));
    }

    [Fact]
    public void TheBackKeyGoesToTheFrontScreenAtMostOnceASecondAndNeverWhileLocked()
    {
        Assert.Equal("Hall.Escape", Back(after: 1));
        // This press comes 0.9 seconds after the accepted one and is dropped. The next, 0.1 later,
        // gets through, so a dropped press does not restart the second.
        Assert.Equal("", Back(after: 0.9));
        Scene.ShowPopup("A");
        Assert.Equal("A.Escape", Back(after: 0.1));
        Scene.Lock();
        // Locks are not counted: the single Unlock below ends both.
        Scene.Lock();
        Assert.Equal("", Back(after: 1));
        Scene.Unlock();
        // The press under the lock did not count either, so the next one is accepted without a
        // wait.
        Assert.Equal("A.Escape", Back(after: 0));
        _stage.Run(1);
        Scene.ClosePopup("A");
        // A is still closing after 0.1 seconds, but the key already goes to Hall.
        Assert.Equal("Hall.Escape", Back(after: 0.1));
        Scene.EnableAndroidEscapeEvent = false;
        Assert.Equal("", Back(after: 1));
    }

    [Fact]
    public void TheBusyIndicatorShowsOnlyWhenTheLockAsksForIt()
    {
        Scene.Lock();
        Assert.Empty(_stage.FindAll("IndicatorWithMessage"));
        Assert.False(_stage.CanClick("SceneButton"));

        // The plain lock blocks input without an indicator; a second Lock with true adds it to the
        // lock already held.
        Scene.Lock(true);
        Assert.Equal("Loading...", _stage.Find("IndicatorWithMessage").Require<IndicatorWithMessage>().Text);
        Assert.Equal("Blocker", _stage.App.Input.Hits.First(Vector2.One)!.Owner.Name);
        _stage.Snap("busy");
        _stage.Turn(portrait: false);
        _stage.Step(2);
        _stage.Snap("busy");
        // In landscape the screen is 1280 wide, so x 1279 is its last column: the blocker must
        // have grown with the turn.
        Assert.Equal("Blocker", _stage.App.Input.Hits.First(new Vector2(1279, 1))!.Owner.Name);

        Scene.Unlock();
        Assert.True(_stage.CanClick("SceneButton"));
    }

    /// <summary>
    /// Works for closed popups too, since Screen also finds inactive objects.
    /// </summary>
    private float Depth(string popup) => Scene.GetCamera(_stage.Screen(popup))!.Depth;

    private string Back(double after)
    {
        _stage.Run(after);
        // Notes made during the wait are dropped, so the result holds just what the key press
        // caused, or "" if it was ignored.
        _stage.Heard();
        _stage.Escape();
        return _stage.Heard();
    }
}
