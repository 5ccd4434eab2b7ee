namespace Solitaire.Platform;

/// <summary>The states of a permission.</summary>
public static class Permission
{
    public const int Refused = 0;
    public const int MayAsk = 1;
    public const int Granted = 2;
}
