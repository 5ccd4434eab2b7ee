namespace Solitaire.Ui;

/// <summary>Counts up in about thirty steps, with thousands separators: the score during play.</summary>
public sealed class GradualCounterTextmesh() : CountingText(stepsPerSecond: 30, stepFormat: "#,###");
