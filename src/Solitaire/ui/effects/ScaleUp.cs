namespace Solitaire.Ui;

/// <summary>An effect that templates can carry and that leaves its object as it is.</summary>
public sealed class ScaleUp : Component;
