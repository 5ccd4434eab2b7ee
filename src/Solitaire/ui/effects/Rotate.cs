namespace Solitaire.Ui;

/// <summary>Spins its object by a fixed angle every frame.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a frame, counter-clockwise.</summary>
    public float speed = 10;
    public float angle;

    protected override void OnUpdate() => Placement.LocalRotation = angle = angle + speed > 360 ? 0 : angle + speed;
}
