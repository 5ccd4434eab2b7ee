/*
 * Turns what the social networks report by message into the done and cancel flags of the shared
 * State. The coroutines in the other parts of the class poll the Facebook pair: a raised fbCancel
 * ends both Await and Publish, while a raised fbDone ends only Publish. A handler here can
 * therefore end a wait before the request's own callback has run.
 */
namespace Qarix.SocialAPI;

// The messages by which the networks report outside their answers.
public static partial class Heraldon
{
    public static void facebookLoginFailed(string error) => Note(ref Live.fbCancel, $"facebookLoginFailed : {error}");

    public static void facebookReauthorizationFailed(string error) =>
        Note(ref Live.fbCancel, $"facebookReauthorizationFailed : {error}");

    public static void facebookDialogFailed(string error) => Note(ref Live.fbCancel, $"facebookDialogFailed : {error}");

    public static void facebookGraphRequestFailed(string error) =>
        Note(ref Live.fbCancel, $"facebookGraphRequestFailed : {error}");

    public static void facebookDialogCompletedWithUrl(string url) =>
        Note(ref Live.fbDone, $"facebookDialogCompletedWithUrl : {url}");

    public static void facebookGraphRequestCompleted(string result) =>
        Note(ref Live.fbDone, $"facebookGraphRequestCompleted : {result}");

    /// <summary>
    /// The conditional picks which flag to raise and leaves the other as it was: with false,
    /// fbCancel becomes true and fbDone keeps its value.
    /// </summary>
    public static void facebookComposerCompleted(bool didSucceed) => (didSucceed ? ref Live.fbDone : ref Live.fbCancel) = true;

    public static void twitterLoginFailed(string error) => Note(ref Live.twCancel, $"twitterLoginFailed : {error}");

    public static void twitterPostFailed(string error) => Note(ref Live.twCancel, $"twitterPostFailed : {error}");

    public static void twitterRequestSucceeded(string result) => Note(ref Live.twDone, $"twitterRequestSucceeded : {result}");

    public static void twitterPostSucceeded() => Live.twDone = true;

    public static void twitterSheetCompleted(bool success) => (success ? ref Live.twDone : ref Live.twCancel) = true;

    /// <summary>
    /// Takes the flag by reference, so that the write lands in the field of the shared State and
    /// not in a copy.
    /// </summary>
    private static void Note(ref bool flag, string line)
    {
        Log.Info(line);
        flag = true;
    }
}
