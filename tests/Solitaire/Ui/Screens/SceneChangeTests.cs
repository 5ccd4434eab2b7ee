/*
 * Checks changes from scene to scene: the order of the messages, the way back, refused names and
 * the look and length of the transitions. ChangeTo only begins a change, which then runs over
 * frames, so tests settle the stage for the result or run part of the time to look at the middle.
 * Screenshots tell whether the switch is hidden and whether the screen is clear afterwards.
 */
using SkiaSharp;

namespace Tests.UiTests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly ScreenStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ScenesAreLeftAndEnteredInOrderAndBackRetracesTheWay()
    {
        Assert.Equal("Hall.Exchange Hall.Enter Board.Exchange Board.Enter Hall.DidEnter", _stage.Settle().Heard());

        Scene.ChangeTo("Yard", "hello");
        // Hall hears WillLeave within the call to ChangeTo; the other messages need frames.
        Assert.Equal("Hall.WillLeave", _stage.Heard());
        Assert.Equal("Hall.Leave Yard.Exchange Yard.Enter(hello) Yard.DidEnter", _stage.Settle().Heard());
        Assert.True(_stage.CanClick("Yard/SceneButton"));

        Assert.True(Scene.Back());
        _stage.Settle();
        // The way back holds one step, from Yard to Hall. Once that is taken, Back returns false
        // and changes nothing.
        Assert.False(Scene.Back());
        Assert.True(_stage.CanClick("Hall/SceneButton"));
        Assert.Equal(0.5f, _stage.App.Preferences.GetFloat("boottime"), 0.02f);
        Assert.Empty(_stage.Errors);
    }

    [Fact]
    public void AnUnknownSceneOrTransitionChangesNothing()
    {
        _stage.Settle().Heard();

        Scene.TransitionName = "Swirl";
        Scene.ChangeTo("Cellar");

        // The unknown transition leaves "Delay" in force, and the unknown scene does not even send
        // WillLeave to Hall.
        Assert.Equal(("Delay", "Hall", ""), (Scene.TransitionName, Scene.CurrentScene()!.Name, _stage.Settle().Heard()));
        Assert.Contains(_stage.Errors, error => error.Contains("'Cellar'_scene_not_found."));
    }

    [Fact]
    public void ASceneEnteredUnderAPopupStaysOutOfReach()
    {
        _stage.Settle().Open("A");

        Scene.ChangeTo("Yard");

        _stage.Settle().AssertUsable("A");
        // Yard's curtain is up although the popup was opened over Hall, so the block passes on to
        // the new scene.
        Assert.True(Scene.GetCurtain(_stage.Screen("Yard"))!.IsActive);
    }

    [Theory]
    [InlineData("Delay", 1.0, false)]
    [InlineData("Fade", 1.0, true)]
    [InlineData("Spotlight", 1.2, true)]
    [InlineData("StarSpotlight", 1.2, true)]
    [InlineData("HexagonSpotlight", 1.2, true)]
    [InlineData("Custom", 1.2, true)]
    public void EveryTransitionHidesTheSwitchAndEndsOnAClearScreenWhateverHappensMeanwhile(
        string name, double seconds, bool darkens)
    {
        _stage.Settle().Run(1);
        Scene.TransitionName = name;
        // Going there and back, with a turn each time, runs the transition once from portrait to
        // landscape and once the other way.
        foreach (var (scene, color) in new[] { ("Yard", Palette.Crimson), ("Hall", Palette.Felt) })
        {
            var began = _stage.App.Clock.Time;
            Scene.ChangeTo(scene);
            // The key press and the turn fall into the transition; no screen may hear Escape, and
            // the length must stay the same.
            _stage.Escape();
            _stage.Turn(!_stage.App.Screen.IsPortrait);
            _stage.Run(0.35);
            _stage.Snap($"transition-{name}");
            _stage.RunUntil(() => Scene.CurrentScene()!.Name == scene);
            // Taken just as the current scene switches: all pixels must be dark, except for Delay,
            // which does not cover the screen.
            Assert.Equal(darkens, Pixels().All(pixel => pixel is { Red: < 20, Green: < 20 }));

            _stage.Settle();
            Assert.Equal(seconds, _stage.App.Clock.Time - began, 0.02);
            _stage.Step();
            // Each pixel must have exactly the new scene's colour, so a leftover of the
            // transition, even a faint one, fails.
            Assert.All(Pixels(), pixel => Assert.Equal(color.ToSkia(), pixel));
            Assert.True(_stage.CanClick("SceneButton"));
        }

        Assert.DoesNotContain("Escape", _stage.Heard());
        Assert.Empty(_stage.Errors);
    }

    [Theory]
    [InlineData("Spotlight")]
    [InlineData("Custom")]
    public void AnIrisShowsTheSceneThroughItsOpening(string name)
    {
        _stage.Settle();
        Scene.TransitionName = name;
        Scene.ChangeTo("Yard");
        _stage.Run(0.4);

        using var picture = _stage.Screenshot();
        // The screen is 720 by 1280, so (360, 640) is its middle, where the old scene, Hall, still
        // shows; the corner is already black.
        Assert.Equal((Palette.Felt.ToSkia(), SKColors.Black), (picture.GetPixel(360, 640), picture.GetPixel(0, 0)));
    }

    [Fact]
    public void AMessageBlockFitsItsCameraAndFadesAway()
    {
        var camera = new SceneObject("Eye").Camera(Depths.Busy, halfHeight: 8);
        var block = _stage.App.Resources.Load<Template>(nameof(MessageBlock))!.Create().Require<MessageBlock>();

        block.Text = "Please wait";
        block.Show(camera);
        _stage.Run(0.3);
        _stage.Snap("message-block");
        // After 0.3 seconds the plane covers the camera's whole view at half opacity.
        Assert.Equal((camera.View, 0.5f), (block.plane.Require<Graphic>().Bounds, block.plane.Require<Graphic>().Alpha));
        Assert.Equal(-1.35f, block.message.Placement.Position.Y, 0.001f);

        block.Hide();
        _stage.Run(0.3);
        Assert.False(block.Owner.IsActive);
    }

    // A wide window, so that the margins beside a portrait screen count too.
    private SKColor[] Pixels()
    {
        using var picture = _stage.Screenshot(40, 20);
        return picture.Pixels;
    }
}
