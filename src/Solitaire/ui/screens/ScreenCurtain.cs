namespace Solitaire.Ui;

/// <summary>The curtain of a framework screen. An overlay that has lifted itself above the top popup stays in reach.</summary>
public sealed class ScreenCurtain : Curtain
{
    public override bool IsShut => Scene.IsLocked || !IsOnLiftedOverlay;

    private bool IsOnLiftedOverlay => Owner.GetAbove<IUIOverlay>() is not null
        && Scene.currentPopup is { } popup && Camera.Of(Owner)?.Depth > Camera.Of(popup)?.Depth;
}
