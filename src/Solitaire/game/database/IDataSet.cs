namespace Solitaire.Game;

/// <summary>The root of a tree that a <see cref="DataContainer{T}"/> caches.</summary>
public interface IDataSet
{
    /// <summary>Why the game cannot run on this tree, or null when it can.</summary>
    string? FindFault();
}
