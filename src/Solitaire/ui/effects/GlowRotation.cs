/*
 * Subtracts 7.5 degrees per elapsed second from the local rotation, so a full turn takes 48
 * seconds.
 */
namespace Solitaire.Ui;

/// <summary>Turns a glow slowly clockwise.</summary>
public sealed class GlowRotation : Component
{
    private const float DegreesPerSecond = 7.5f;

    protected override void OnUpdate() => Placement.LocalRotation -= DegreesPerSecond * App.Clock.Delta;
}
