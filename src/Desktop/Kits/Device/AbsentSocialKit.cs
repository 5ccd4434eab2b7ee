/*
 * Sends logins, requests and feed shares alike to Refuse, which queues the callback for the main
 * thread with one shared error answer. The other arguments are ignored, and IsLoggedIn stays false
 * to match.
 */
namespace Desktop.Kits;

/// <summary>The desktop has no social network: every request fails.</summary>
internal sealed class AbsentSocialKit : ISocialKit
{
    private static readonly SocialAnswer Refusal = new(Error: "not available");

    public bool IsLoggedIn => false;

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> answered) => Refuse(answered);

    public void Request(
        HttpMethod method, string path, IReadOnlyDictionary<string, object>? form, Action<SocialAnswer> answered) =>
        Refuse(answered);

    public void FeedShare(string linkDescription, string picture, Action<SocialAnswer> answered) => Refuse(answered);

    private static void Refuse(Action<SocialAnswer> answered) => TaskManager.ExecuteOnMainThread(() => answered(Refusal));
}
