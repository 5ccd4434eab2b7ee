namespace Solitaire.Ui;

/// <summary>Slides a panel in and out by the height of its camera's view.</summary>
public sealed class PopupAnimation : PanelAnimation
{
    /// <summary>The way the panel moves.</summary>
    public enum DIRECTION
    {
        NONE,
        UP,
        DOWN,
        LEFT,
        RIGHT,
        RANDOM,
    }

    /// <summary>A backdrop, active while the popup is open.</summary>
    public SceneObject? BG { get; set; }

    public DIRECTION ShowDirection { get; set; }

    public DIRECTION CloseDirection { get; set; }

    public override Vector2 GetScreenSize() => Cam.View.Size;

    public override void AnimateShow(Action? onComplete)
    {
        BG?.IsActive = true;
        var step = BeginStep(() =>
        {
            if (!ReportArrival(onComplete))
            {
                Log.Info("FIXME : PopupAnimation Wait 2 frame");
            }
        });
        step.Append(MoveFrom(Beyond(ShowDirection, -1), DefaultAmplitude));
    }

    public override void AnimateClose(Action? onComplete)
    {
        BG?.IsActive = false;
        BeginStep(() => onComplete?.Invoke()).Append(MoveTo(Beyond(CloseDirection, 1)));
    }

    /// <param name="sign">1 for where a motion leads, -1 for where it comes from.</param>
    /// <remarks>A sideways move too goes as far as the screen is high.</remarks>
    private Vector3? Beyond(DIRECTION direction, float sign) => Beyond((int)direction, direction == DIRECTION.RANDOM, new Vector2(sign * screenSize.Y));
}
