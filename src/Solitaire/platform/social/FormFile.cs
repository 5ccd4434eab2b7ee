namespace Solitaire.Platform;

/// <summary>A file sent as a field of a form.</summary>
public sealed record FormFile(string Name, byte[] Content);
