namespace Solitaire.Framework;

/// <summary>The base of every view that <see cref="QXPool"/> hands out.</summary>
public class QXRecycler : Component
{
    public RECYCLE_STATE State { get; set; } = RECYCLE_STATE.PREPARED;

    public virtual bool IsRecycleable => !Owner.IsActive;

    public bool IsPrepared => State == RECYCLE_STATE.PREPARED && IsRecycleable;

    /// <summary>Takes the object out of use.</summary>
    public virtual void Release() => Owner.IsActive = false;

    /// <summary>Puts the object back into use.</summary>
    public virtual void Reset() => Owner.IsActive = true;
}
