namespace Solitaire.Platform;

/// <summary>What a social network answered: a JSON text, or an error.</summary>
public sealed record SocialAnswer(string Text = "", string? Error = null)
{
    public bool HasFailed => !string.IsNullOrEmpty(Error);
}
