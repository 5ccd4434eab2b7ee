namespace Solitaire.Platform;

/// <summary>A social network. Every request is answered once, on the main thread.</summary>
public interface ISocialKit
{
    bool IsLoggedIn { get; }

    void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> answered);

    /// <summary>A graph request. A field of the form is a text or a <see cref="FormFile"/>.</summary>
    void Request(HttpMethod method, string path, IReadOnlyDictionary<string, object>? form, Action<SocialAnswer> answered);

    /// <summary>Offers the player a post for their own feed, with no link, name, caption or media.</summary>
    void FeedShare(string linkDescription, string picture, Action<SocialAnswer> answered);
}
