/*
 * Builds the object tree behind IndicatorWithMessage and wires its two fields: the veil as
 * boxCollider, which Show moves to the main camera, and the label as message, which Text writes.
 * Spinner turns its picture by itself.
 */
namespace Solitaire.Ui;

/// <summary>The busy indicator: a spinner and a text on a plate, over a veil that swallows presses.</summary>
internal static class IndicatorTemplate
{
    public static void Build(SceneObject root)
    {
        var indicator = root.Add<IndicatorWithMessage>();
        root.Camera(Depths.Busy);
        var canvas = root.Canvas();
        indicator.boxCollider = canvas.Node("Blocker").Veil(Palette.Dimming).Placement;
        var plate = canvas.Node("Plate").Size(340, 200).Plate();
        plate.Node("Spinner").At(0, 30).Image("ui/spinner").Owner.Add<Spinner>();
        indicator.message = plate.Node("Message").Band(Anchor.Bottom, 44, Spacing.Large, Spacing.Large).ValueLabel("");
    }

    private sealed class Spinner : Component
    {
        private const float DegreesPerSecond = -300;

        /// <summary>
        /// Uses real time, not a count of frames: a delta of 0.1 seconds turns it by -30 degrees,
        /// and a full turn takes 1.2 seconds.
        /// </summary>
        protected override void OnUpdate() => Placement.LocalRotation += DegreesPerSecond * App.Clock.RealDelta;
    }
}
