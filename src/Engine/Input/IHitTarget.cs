namespace Engine.Input;

/// <summary>A component that a press can land on.</summary>
internal interface IHitTarget
{
    bool TakesInput { get; }

    bool Covers(Vector2 world);
}
