/*
 * Checks the basic touch item: how it sends its click message, when it goes down and up, and how
 * its touch area grows under a finger. Button makes items that send a named message to the stage's
 * inbox, while Listen makes an item write its own events as words. Only one message runs at a time
 * across all items, so several tests use two buttons to see whether one holds the other off.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class UIItemTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void MessagesRunOneAtATime()
    {
        var (plain, slow) = (Button(-2, "OnTap"), Button(2, "CoOnSlowTap"));
        // The inbox clicks the same button again while its message is still running. That inner
        // click is dropped, so two clicks give two taps and not four.
        _stage.Inbox.During = plain.SimulateClick;
        _stage.Click(plain.Owner);
        _stage.Click(plain.Owner);
        Assert.Equal("tap tap", _stage.TakeHeard());

        _stage.Click(slow.Owner);
        // This click falls while the slow message is still running and is lost; after 1.1 seconds
        // the same button works again.
        _stage.Click(plain.Owner);
        _stage.Run(1.1);
        _stage.Click(plain.Owner);
        Assert.Equal("slow tap", _stage.TakeHeard());
    }

    [Fact]
    public void AFailedOrUnheardMessageHoldsNoOtherOff()
    {
        var (plain, unheard) = (Button(-2, "OnTap"), Button(2, "OnNothing"));
        _stage.Inbox.During = () => throw new InvalidOperationException();
        // The exception passes through to the caller, yet the next click must still be sent.
        Assert.Throws<InvalidOperationException>(() => _stage.Click(plain.Owner));
        _stage.Click(unheard.Owner);
        // The error names the message nobody answered, which proves it was sent and not held off
        // by the failure before it.
        Assert.Contains("OnNothing", _stage.Errors.Last(), StringComparison.Ordinal);
        Assert.False(UIItem.IsExcuteButton);
    }

    // Nine millimetres are 1.03 units here, and the item's edge is at 0.5.
    [Theory]
    [InlineData(true, 1.5f, 1.5f, "down up click release")]
    [InlineData(true, 1.6f, 1.6f, "down up release")]
    [InlineData(true, 3, 0, "down up down up click release")]
    [InlineData(false, 0.7f, 0, "down up")]
    public void OnlyAHoveringItemForgivesADriftingFinger(bool hovers, float driftTo, float releaseAt, string expected)
    {
        var item = _stage.Listen(_stage.Make(root => Item(root, 1, 1)));
        item.isHoverEnabled = hovers;
        // The pressed area reaches 0.5 + 1.03 = 1.53 units from the centre, so 1.5 stays on and
        // 1.6 is off. A hovering item goes down again when the finger returns; one that does not
        // hover has lost the press for good.
        _stage.Pull(_stage.At(0, 0), _stage.At(driftTo, 0));
        _stage.Move(_stage.At(releaseAt, 0));
        _stage.Release(_stage.At(releaseAt, 0));
        Assert.Equal(expected, _stage.TakeHeard());
        // However the press ended, the touch area must be back to its own size and centre.
        Assert.Equal((new Vector3(1, 1, 0), Vector3.Zero), (item.boxCollider!.Size, item.boxCollider.Center));
    }

    // Nine millimetres are 102.8 pixels at 290 dots an inch, and 56.7 at the 160 taken where a device reports none.
    [Theory]
    [InlineData(true, 290, 3.055f)]
    [InlineData(false, 290, 4.654f)]
    [InlineData(true, 0, 2.134f)]
    public void APressedItemGrowsByNineMillimetresOnEachSideAsTheScreenStandsNow(bool portrait, float dpi, float grown)
    {
        _stage.App.Screen.Dpi = dpi;
        var item = _stage.Make(root => Item(root, 1, 1));
        item.isHoverEnabled = true;
        // A first click before the turn makes sure the growth is worked out anew at the next press
        // and not kept from the old screen.
        _stage.Click(_stage.At(0, 0));
        _stage.Turn(portrait);
        _stage.Press(_stage.At(0, 0));
        // Upright, 100 pixels make a unit: 1 + 2 * 1.028 = 3.055. On its side only 56.25 do, so
        // the same 102.8 pixels are 1.827 units and the width is 4.654.
        Near(grown, item.boxCollider!.Size.X);
        Assert.Empty(_stage.Errors);
    }

    [Theory]
    [InlineData(1, 0, "up click release")]
    [InlineData(4, 0, "down up click release")]
    [InlineData(8, 12, "up click release")]
    public void AnInnerItemGoesDownOnlyUnderARestingFinger(int frames, float pixelsPerFrame, string expected)
    {
        _stage.Make(root => _stage.Listen(Item(Item(root, 6, 6).Owner.Group("Cell").Z(-1), 4, 4, isInner: true)));
        // Eight frames of 12 pixels come to 96, just under one unit, so the finger stays on the
        // four-unit item and still clicks, though it never rested long enough for a "down".
        var end = _stage.At(0, 0) + new Vector2(frames * pixelsPerFrame, 0);
        _stage.Drag(_stage.At(0, 0), end, frames);
        Assert.Equal(expected, _stage.TakeHeard());
    }

    [Fact]
    public void AShrinkingButtonCanKeepItsTouchArea()
    {
        var item = _stage.Make(root => Item(root, 1, 1));
        item.isHoverEnabled = true;
        _stage.Press(_stage.At(0, 0));
        item.Placement.LocalScale = new Vector3(0.5f);
        // At half the scale the touch area needs twice the size to keep its width on screen.
        item.SetColliderSize(2);
        Near(item.downColliderSize.X, item.boxCollider!.Bounds.Width);

        _stage.Release(_stage.At(0, 0));
        item.Placement.LocalScale = Vector3.One;
        Near(1, item.boxCollider.Bounds.Width);
    }

    private UIItem Button(float x, string message) => _stage.Make(root =>
    {
        var item = Item(root.At(x, 0), 1, 1);
        (item.MessageTarget, item.ClickMessage) = (_stage.Inbox, message);
        return item;
    });
}
