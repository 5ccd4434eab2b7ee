namespace Solitaire.Ui;

/// <summary>Counts up in about ten steps: the experience board's number.</summary>
public sealed class GradualCounter() : CountingText(stepsPerSecond: 10, stepFormat: "0");
