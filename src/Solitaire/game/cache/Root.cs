namespace Solitaire.Game;

/// <summary>The game's one data set: <c>Root.Data</c> is the level database.</summary>
public sealed class Root : DataContainer<Data.Root>;
