/*
 * Checks a sprite button's events, frames, scale and hit testing, and a colour button that follows
 * it. The constructor puts the button on a sprite scaled to 2 and writes its down, up and pressed
 * events into the stage's list of heard words, where the "OnTap" message also lands as "tap". One
 * string therefore shows both which reports came and in what order. The tests press, move and
 * release at the centre, and let time run wherever the button needs a moment to return to rest.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class SpriteButtonTests : IDisposable
{
    private readonly WidgetStage _stage = new();
    private readonly SpriteButton _button;

    public SpriteButtonTests()
    {
        _button = _stage.Make(root => root.Scaled(2).Sprite("ui/round").Owner.Add(new SpriteButton
        {
            ButtonUpSprite = "round",
            ButtonDownSprite = "round-pressed",
            ButtonPressedSprite = "round-disabled",
            targetObject = _stage.Root,
            messageName = "OnTap",
        }));
        _button.ButtonDownEvent += _ => _stage.Heard.Add("down");
        _button.ButtonUpEvent += _ => _stage.Heard.Add("up");
        _button.ButtonPressedEvent += _ => _stage.Heard.Add("pressed");
    }

    /// <summary>
    /// The name of the sprite now drawn, which tells the button's visible state: "round" at rest,
    /// "round-pressed" while held, "round-disabled" just after a click.
    /// </summary>
    private string Frame => _button.Owner.Require<SpriteView>().Sprite!.Name;

    private Vector2 Centre => _stage.At(0, 0);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AClickSoundsReportsAndShutsOutTheNextForAMoment()
    {
        _button.RegisterAudioObserver(SoundBank.Find(SoundBank.Names[0]));
        Tap();
        Tap();
        // The second tap comes about 0.1 seconds after the first and is shut out, so there is one
        // set of words and, below, one sound.
        Assert.Equal(("down tap up pressed", "round-disabled"), (_stage.TakeHeard(), Frame));
        Assert.Equal([SoundBank.Names[0]], _stage.Sounds);

        _stage.Run(0.3);
        Assert.Equal(("round", 2), (Frame, _button.Placement.LocalScale.X));
    }

    [Fact]
    public void ItFollowsAFingerOffAndOnAndFiresOnlyUnderIt()
    {
        var shots = 0;
        _button.ButtonAutoFireEvent += _ => shots++;
        _stage.Pull(Centre, Centre);
        // Holding shrinks the button to 95 per cent of the scale it started with: 2 becomes 1.9.
        Assert.Equal(("round-pressed", 1.9f), (Frame, _button.Placement.LocalScale.X));
        Assert.InRange(shots, 25, 32);

        _stage.Move(_stage.At(3, 0));
        // Resetting the count after the move leaves only shots fired while the finger is off the
        // button, which must be none.
        shots = 0;
        _stage.Run(0.2);
        Assert.Equal(("round", 0), (Frame, shots));

        _stage.Move(Centre);
        _stage.Run(0.2);
        _stage.Release(_stage.At(3, 0));
        _stage.Run(0.2);
        // Returning presses the button again, but a release away from it gives "up" without "tap".
        Assert.Equal("down up down up", _stage.TakeHeard());

        _stage.Pull(Centre, Centre);
        _stage.App.Input.CancelPress();
        _stage.Run(0.2);
        // A cancelled press also ends with "up" and sends no "tap".
        Assert.Equal("down up", _stage.TakeHeard());
    }

    [Theory]
    [InlineData(-0.02f, "")]
    [InlineData(-0.005f, "down tap up pressed")]
    public void ItIsNotPressedThroughACover(float z, string expected)
    {
        // Lower z is nearer the viewer. A cover 0.02 in front blocks the tap, while one only 0.005
        // in front lets it through.
        _stage.Root.Group("Cover").Z(z).Add<HitBox>();
        Tap();
        Assert.Equal(expected, _stage.TakeHeard());
        // The two lookups differ in both rows: HitTest finds nothing under the cover, even where
        // the tap got through, while HitTestAll still lists the button.
        Assert.Null(SpriteButton.HitTest(_stage.Camera, Centre));
        Assert.Equal([_button], SpriteButton.HitTestAll(Vector2.Zero));
    }

    [Fact]
    public void HiddenInMidPressOrByItsOwnClickItComesBackAtRest()
    {
        _stage.Pull(Centre, Centre);
        _button.Owner.IsActive = false;
        _stage.Release(Centre);
        _button.Owner.IsActive = true;
        // Hiding ends the press with "up" and restores frame and scale, so the release that
        // follows while hidden adds nothing.
        Assert.Equal(("down up", "round", 2), (_stage.TakeHeard(), Frame, _button.Placement.LocalScale.X));

        // The button is switched off from inside its own click message, before "up" and "pressed"
        // are reported; both must still arrive.
        _stage.Inbox.During = () => _button.Owner.IsActive = false;
        // The second pass shows that the pause after a click does not outlive the hiding: the next
        // tap works at once.
        for (var i = 0; i < 2; i++)
        {
            Tap();
            _button.Owner.IsActive = true;
            Assert.Equal(("down tap up pressed", "round"), (_stage.TakeHeard(), Frame));
        }
    }

    [Fact]
    public void AColorButtonTintsAllOfItsTargetAndReturnsToTheColourItFound()
    {
        var face = _stage.Root.Group("Face");
        var (sprite, text) = (Block(face, 1, 1), face.Add(new TextView { Color = Palette.Gold }));
        _stage.Make(root => root.Add(new ColorButton
        {
            button = _button,
            targetObject = face,
            randomColor = true,
            upColorOriginal = true,
        }));
        var downColors = new HashSet<Color>();
        for (var i = 0; i < 6; i++)
        {
            _stage.Pull(Centre, Centre, frames: 4);
            Assert.Equal(sprite.Color, text.Color);
            downColors.Add(sprite.Color);
            _stage.Release(Centre);
            _stage.Run(0.5);
            Assert.Equal(Palette.Gold, sprite.Color);
        }

        Assert.DoesNotContain(Palette.Gold, downColors);
        // Random colours may repeat, so six presses are only asked for two different ones.
        Assert.True(downColors.Count > 1);
    }

    private void Tap()
    {
        _stage.Click(Centre);
        _stage.Run(0.1);
    }
}
