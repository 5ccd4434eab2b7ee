namespace Solitaire.Platform;

/// <summary>Tells whether a request is worth trying.</summary>
public static class Network
{
    public static bool IsReachable => App.Current.Kit<INetwork>().IsReachable;
}
