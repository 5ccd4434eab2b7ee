namespace Solitaire.Platform;

/// <summary>The secret by which the push service knows this device. It is never logged.</summary>
public sealed class PushToken(string token) : EventArgs
{
    public string Token => token;
}
