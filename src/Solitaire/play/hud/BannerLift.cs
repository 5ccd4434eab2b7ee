namespace Solitaire.Play;

/// <summary>
/// Keeps the display's lower part clear of a bottom banner while one shows: the buttons rise by the banner's height,
/// and the message follows the board, which is squeezed into the screen above the banner.
/// </summary>
internal sealed class BannerLift(SceneObject[] buttons, SceneObject message) : Component
{
    private Vector2[]? _rest;

    protected override void OnLayout()
    {
        SceneObject[] items = [.. buttons, message];
        _rest ??= [.. items.Select(item => item.Rect.AnchoredPosition)];
        var share = BannerRoom.Share;
        var height = Owner.Rect.Size.Y;
        for (var index = 0; index < buttons.Length; index++)
        {
            buttons[index].At(_rest[index] + new Vector2(0, share * height));
        }

        var at = _rest[^1];
        message.At(at.X, BannerRoom.Squeezed(at.Y, height, share));
    }
}
