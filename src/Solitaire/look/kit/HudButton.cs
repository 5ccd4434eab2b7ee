namespace Solitaire.Look;

/// <summary>The parts of a round button with a caption under it.</summary>
/// <param name="TouchTarget">All that takes the presses: hidden, the button cannot be reached.</param>
public sealed record HudButton(Button Button, Image Icon, Label Caption, SceneObject TouchTarget);
