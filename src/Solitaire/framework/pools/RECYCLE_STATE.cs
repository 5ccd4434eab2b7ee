namespace Solitaire.Framework;

/// <summary>Where a pooled object stands.</summary>
public enum RECYCLE_STATE
{
    /// <summary>Given back, and not yet free.</summary>
    ABANDONED,
    PREPARED,
    OCCUPIED,
}
