namespace Solitaire.Services;

/// <summary>Receives the attribution kit's answers, which the game has no use for beyond its log.</summary>
public sealed class AttributionCallbacks : Component
{
    public void onInviteLinkGenerated(string link) => Debugger.Log("Invite link : " + link);

    public void onInviteLinkGeneratedFail(string reason) => Debugger.Log("No invite link : " + reason);
}
