namespace Solitaire.Services;

/// <summary>The content of the resource "invite".</summary>
public sealed class AppsFlyerInviteInfo
{
    /// <summary>The id of the invite link's template.</summary>
    public string key = "";
    public string name = "";
    public string title = "";
    public string amount = "";
    public string content = "";
    public string linkid = "";
}
