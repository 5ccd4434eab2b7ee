namespace Solitaire.Ui;

/// <summary>The kit by which a host that draws on a graphics device tells which one.</summary>
public sealed record GraphicsDevice(string Name);
