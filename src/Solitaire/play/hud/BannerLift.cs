namespace Solitaire.Play;

/// <summary>
/// Keeps the display's lower part clear of a bottom banner while one shows: the buttons rise by the banner's height,
/// and the message follows the board, which is squeezed into the screen above the banner.
/// </summary>
/// <param name="buttons">The buttons, each with where it stands without a banner.</param>
/// <param name="message">The message, with where it stands without a banner.</param>
internal sealed class BannerLift((SceneObject Item, Vector2 Home)[] buttons, (SceneObject Item, Vector2 Home) message) : Component
{
    protected override void OnLayout()
    {
        var share = BannerRoom.Share;
        var height = Owner.Rect.Size.Y;
        foreach (var (button, home) in buttons)
        {
            button.At(home + new Vector2(0, share * height));
        }

        message.Item.At(message.Home.X, BannerRoom.Squeezed(message.Home.Y, height, share));
    }
}
