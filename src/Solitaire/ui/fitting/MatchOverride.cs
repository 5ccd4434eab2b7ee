namespace Solitaire.Ui;

/// <summary>The canvas scaler's match for screens of one aspect ratio.</summary>
public sealed record MatchOverride(int WidthRatio, int HeightRatio, float Match);
