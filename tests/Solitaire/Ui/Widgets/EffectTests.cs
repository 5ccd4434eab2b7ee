/*
 * Runs the visual effects on a simulated stage and samples them at chosen moments of their
 * timelines. Each test builds its effect on the stage, advances the clock with Run or Step, and
 * compares scale, position, colour or activity with the value due then. Several tests interrupt an
 * effect or start it twice, because a restart must not take a half-animated state for the resting
 * one.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class EffectTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ATwinkleReplacesARunningOneAndCallsBackAfterEachPass()
    {
        var twinkle = _stage.Make(root => root.Hidden().Add(new Twinkle
        {
            sprite = Block(root, 1, 1),
            dur = 1,
            targetColor = Color.White,
        }));
        // The first pass lasts one second and is replaced after half of it, so "old" must never be
        // heard.
        twinkle.Do(-1, () => _stage.Heard.Add("old"));
        _stage.Run(0.5);
        Assert.Equal(1, twinkle.sprite!.Alpha, 0.05f);

        twinkle.Do(3, () => _stage.Heard.Add("new"));
        _stage.Run(3.1);
        Assert.Equal(("new new new", false, twinkle.defaultColor), (_stage.TakeHeard(), twinkle.IsRunning, twinkle.sprite.Color));
        // Finishing its passes leaves the object active; it takes Stop to hide it.
        Assert.True(twinkle.Owner.IsActive);
        twinkle.Stop();
        Assert.False(twinkle.Owner.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedShakeOrJumpEndsWhereTheFirstBegan(bool shakes)
    {
        var item = _stage.Root.Group("Card").At(1, 2).Z(3);
        Action start = shakes
            ? item.Add(new Shake { dist = 1, ease1Dur = 0.2f }).Do
            : item.Add(new Jump { targetPos = Vector3.UnitX }).Do;
        // Each start comes while the previous run is displaced to x = 2. The new run must still
        // measure from x = 1; measured from where the card stands, the second peak would be at 3.
        for (var i = 0; i < 3; i++)
        {
            start();
            _stage.Run(0.2);
            Assert.Equal(2, item.Placement.LocalPosition.X, 0.05f);
        }

        _stage.Run(2);
        Near(1, 2, item.Placement.LocalPosition);
        Near(3, item.Placement.LocalPosition.Z);
    }

    [Theory]
    [InlineData(true, 1.05f, 0.95f, 60)]
    [InlineData(false, 1.1f, 1.1f, 2)]
    public void APulseSwellsAndEndsByItselfOrWhenStopped(bool breathes, float x, float y, float seconds)
    {
        var pulse = _stage.Root.Group("Pulse").Add<ScalePulse>(breathes ? new Breath() : new ScaleUpDown());
        pulse.Show();
        _stage.Run(pulse.delay);
        Near(x, y, pulse.Placement.LocalScale);
        pulse.Stop();
        _stage.Step();
        Near(1, 1, pulse.Placement.LocalScale);

        // Left alone, the pulse ends after its full length: for 60 seconds one tween still plays
        // at 59.9 and none at 60.1.
        pulse.Show();
        _stage.Run(seconds - 0.1);
        Assert.Equal(1, _stage.App.Tweens.PlayingCount);
        _stage.Run(0.2);
        Assert.Equal(0, _stage.App.Tweens.PlayingCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APuddingWobblesToAbsoluteScalesAndGivesItsOwnBack(bool playOnce)
    {
        var pudding = _stage.Make(root => root.Scaled(2).Add(new PuddingAnimation { playOnce = playOnce }));
        _stage.Run(0.68);
        // The object rests at scale 2, so a value near 1 shows that the wobble sets absolute
        // scales rather than multiplying the resting one.
        Assert.InRange(pudding.Placement.LocalScale.Y, 0.96f, 1.05f);
        _stage.Run(5);
        Assert.Equal(playOnce, _stage.App.Tweens.PlayingCount == 0);
        // The looping pudding is switched off here and must restore scale 2 on being disabled; the
        // play-once one stays active and has restored it by itself.
        pudding.Owner.IsActive = playOnce;
        Near(2, 2, pudding.Placement.LocalScale);
    }

    [Fact]
    public void EffectsThatRunByThemselves()
    {
        var crown = _stage.Make(root => root.Add(new CrownEffect { crown = Block(root, 1, 1), phase1 = 0.4f, phase2 = 0.5f }));
        var glitter = _stage.Make(root => root.Add(new Glitter { imageTfm = root.Group("Image").Placement, size = 3 }));
        var (rotate, glow) =
            (_stage.Root.Group("Spin").Add(new Rotate { angle = 70 }), _stage.Root.Group("Glow").Add<GlowRotation>());
        _stage.Step(30);
        Assert.Equal((new Vector3(0, 4.5f, -80), 1), (crown.Placement.LocalPosition, crown.crown.Alpha));
        Assert.Equal(3, glitter.imageTfm.LocalScale.X, 0.3f);
        Near(0, rotate.Placement.LocalRotation);
        Near(-3.75f, glow.Placement.LocalRotation);

        _stage.Run(2.1);
        Assert.Equal((0, false), (crown.crown.Alpha, glitter.Owner.IsActive));
    }

    [Fact]
    public void ButtonsPopInRowByRowAndKeepTheirScaleWhenShownAgainHalfway()
    {
        (string Name, float Y)[] buttons = [("Low", 0), ("HighA", 1), ("Ignored", 2), ("HighB", 1)];
        var panel = _stage.Make(root =>
        {
            // The highest row pops first, and equal heights share a turn. The ignore list holds
            // another object that has just its name in common with the panel's child. Had that
            // child taken the first turn, HighA would still be at 0 after 0.45 seconds.
            Array.ForEach(buttons, button => Item(root.Group(button.Name).At(0, button.Y).Scaled(2), 1, 1));
            return root.Add(new ChainPopBuilder { popIntervalSec = 0.5f, ignoreList = [_stage.Root.Group("Ignored")] }).Owner;
        });
        _stage.Run(0.45);
        Assert.Equal([0, 2, 2, 2], panel.Children.Select(child => child.Placement.LocalScale.X));

        // At 0.55 seconds Low has just begun its turn at 0.5, so hiding and showing the panel
        // catches it part-way; its small scale must not become the new target.
        _stage.Run(0.1);
        (panel.IsActive, panel.IsActive) = (false, true);
        _stage.Run(1.5);
        Assert.All(panel.Children, child => Near(2, child.Placement.LocalScale.X));
    }

    [Fact]
    public void TheCollectBurstLinesACardAndGoesBackToItsPool()
    {
        var burst = QXPool.GetItem<CollectParticle>(CollectParticle.ItemName, _stage.Root)!;
        burst.Size = new Vector2(2, 3);
        burst.Show(SUIT.HEART);
        // No suit has the value 9, and the sprites must keep showing the heart. With size (2, 3)
        // the left side sits at -1 and the top at 1.5, half of each dimension.
        burst.Suit = (SUIT)9;
        Near(-1, 0, burst.left.Placement.LocalPosition);
        Assert.Equal((new Rect(-1, 1.5f, 2, 0), "heart"), (burst.top.Bounds, burst.bottom.Sprites.Single().Name));

        _stage.Run(1.9);
        Assert.True(QXPool.IsOccupied(burst.Owner));
        _stage.Run(0.2);
        Assert.Equal((false, false), (burst.Owner.IsActive, QXPool.IsOccupied(burst.Owner)));
    }
}
