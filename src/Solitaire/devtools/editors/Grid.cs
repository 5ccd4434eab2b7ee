using Data;

namespace Solitaire.DevTools;

/// <summary>One cell of the arrangement editor.</summary>
public sealed class Grid : QXRecycler
{
    /// <summary>The name of the cells' pool.</summary>
    public const string ItemName = "Grid";

    private const float DepthStep = 0.1f;

    /// <summary>The cell's column and row, and the depth of the last card laid on it.</summary>
    public Position position = new();
    public ArrangementEditor? arrangementEditor;

    /// <summary>Shows while the pointer is over the cell.</summary>
    public required SceneObject tempCard;

    /// <summary>The pictures of the cards on the cell, which the depths take in turn.</summary>
    public required List<SceneObject> putCard;

    public bool IsOccupied => putCard.Exists(card => card.IsActive);

    /// <summary>Empties the cell. The pool's own reset stays as it is.</summary>
    public new void Reset()
    {
        putCard.ForEach(card => card.IsActive = false);
        tempCard.IsActive = false;
    }

    public void PutCard(int depth) => CardAt(depth).Z(-DepthStep * (depth + 1)).IsActive = true;

    public void TakeOutCard(int depth) => CardAt(depth).IsActive = false;

    private SceneObject CardAt(int depth) => putCard[depth % putCard.Count];
}
