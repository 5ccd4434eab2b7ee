namespace Solitaire.DevTools;

/// <summary>Marks an object that switches itself off before it is first seen.</summary>
public sealed class HideWhenDeploy : Component
{
    protected override void OnCreated() => Owner.IsActive = false;
}
