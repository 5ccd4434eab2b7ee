namespace Solitaire.Platform;

/// <summary>The device's view of its network connections.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
