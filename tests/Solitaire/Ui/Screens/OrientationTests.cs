/*
 * Checks how turns of the device reach open screens, the sensor's listeners and layout
 * controllers, and how the system's rotation lock holds the screen in portrait. The sensor tests
 * change the simulated device, run a few frames for the sensor to notice, then compare the notes
 * the stage has collected.
 */
using System.Reflection;

namespace Tests.UiTests;

public sealed class OrientationTests : IDisposable
{
    private readonly ScreenStage _stage = new ScreenStage().Settle();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ATurnReachesEveryOpenScreenAsLandscapeLeft()
    {
        _stage.Open("A");
        _stage.Heard();

        _stage.App.Screen.Device = DeviceOrientation.LandscapeRight;
        _stage.Step(2);

        // The device is at LandscapeRight, but the screens are told LandscapeLeft; lastOrientation
        // keeps the real value.
        Assert.Equal("A.Flip Hall.LandscapeLeft A.LandscapeLeft Board.LandscapeLeft", _stage.Heard());
        Assert.Equal(new Vector2(960, 640), ((SpriteCamera)Scene.SceneCamera!).NativeResolution);
        Assert.Equal(ScreenOrientation.LandscapeRight, OrientationSensor.lastOrientation);
    }

    [Fact]
    public void ASensorMadeAfterAnotherWasDestroyedKeepsAChangeForItsFirstListener()
    {
        _stage.Find("Orientation").Destroy();
        new SceneObject("Again").Add<OrientationSensor>();
        _stage.Step();
        _stage.Turn(portrait: false);
        _stage.App.Screen.Device = DeviceOrientation.FaceUp;

        // The turn came before anyone listened, so the new sensor must hold the size for this
        // listener. Three frames deliver it once, and with the device face up no orientation is
        // noted.
        OrientationSensor.onChangeResolution += size => _stage.Add($"{size.X}");
        OrientationSensor.onChangeOrientation += held => _stage.Add($"{held}");
        _stage.Heard();
        _stage.Step(3);

        Assert.Equal("1280", _stage.Heard());
    }

    [Fact]
    public void TheSystemsRotationLockForcesPortraitUntilItIsLifted()
    {
        var extension = DispatchProxy.Create<INativeExtension, RotationLock>();
        _stage.App.Provide(extension);
        _stage.Turn(portrait: false);

        _stage.App.SetFocus(false);
        OrientationObserver.OrientationLock(false);
        Assert.True(_stage.App.Screen.IsPortrait);

        ((RotationLock)extension).IsOn = false;
        _stage.App.SetFocus(true);
        Assert.False(_stage.App.Screen.IsPortrait);
    }

    [Theory]
    [InlineData(720, true)]
    [InlineData(1280, false)]
    public void AControllerShowsTheSetThatFitsAndTakesASquareForLandscape(int width, bool portrait)
    {
        var (tall, wide) = (new SceneObject("Tall"), new SceneObject("Wide"));
        _stage.App.Screen.Resize(width, 1280);

        new SceneObject("Both").Add(new OrientationUIController { portraitUI = [tall], landscapeUI = [wide] });

        // A width of 1280 makes the screen square and must show the landscape set. No frame has
        // run, so the choice is made as the component is added.
        Assert.Equal((portrait, !portrait), (tall.IsActive, wide.IsActive));
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it can't be sealed and needs a
    /// parameterless constructor.
    /// </summary>
    public class RotationLock : DispatchProxy
    {
        public bool IsOn { get; set; } = true;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.Name == nameof(INativeExtension.isRotationLock) ? IsOn : throw new NotSupportedException();
    }
}
