namespace Solitaire.Ui;

/// <summary>Grows a sprite button while it is pressed.</summary>
public sealed class ButtonScaleUp : ScaleUpOnPress
{
    public override void ButtonDown() => Swell();

    public override void ButtonUp() => Settle();
}
