namespace Solitaire.DevTools;

/// <summary>A spreadsheet row: a level's identifier and the clear rate that it is to have.</summary>
public sealed record TempLevel(string id, float clearRate);
