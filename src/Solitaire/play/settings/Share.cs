/*
 * Opens a mail to support whose subject names the game, its version and the platform.
 */
namespace Solitaire.Play;

/// <summary>The player's way to write to support.</summary>
public static class Share
{
    [LeavesTheGame]
    public static void SendFeedback()
    {
        // Only the part after the identifier's last dot is used.
        var game = NativeInterface.GetBundleIdentifier().Split('.')[^1];
        var subject = $"[{game}/{NativeInterface.GetBundleVersion()}/{NativeInterface.PlatformName}]";
        Qarix.Platform.SetRecoverPoint("support");
        Links.Open(Links.Mail(GameSettings.Current.SupportEmail, subject));
    }
}
