/*
 * Sends the cards one after another round a closed rectangle measured from the view camera. Begin
 * stores the camera first, because GetPath reads it, here and again for each card.
 */
using System.Collections;

namespace Solitaire.Play;

/// <summary>The cards run round a square as wide as the screen.</summary>
public sealed class ClearAnim_SQUARE : ClearAnimBase
{
    private Camera cam = null!;

    public override IEnumerator Begin(Tripeaks tripeaks)
    {
        cam = tripeaks.viewCamera;
        var (root, start) = (ShowRoot(tripeaks, y: 0, InFront), GetPath()[0]);
        return Gather(ViewsOf(tripeaks).Chunk(Card.RanksInSuit).SelectMany(Enumerable.Reverse), 0.09f, (card, _) =>
        {
            card.SetParent(root);
            SquareMove(start, card);
        });
    }

    public Vector3[] GetPath()
    {
        // Half a card is taken off so that a card at a corner stays within the view's sides.
        var reach = (cam.Extents.Width / 2) - BoardComponent.CARD_HALF_WIDTH;
        var (x, y) = cam.IsPortrait() ? (reach, reach) : (0.75f * reach, 0.5f * reach);
        return [new(-x, -y, 0), new(-x, y, -1), new(x, y, -2), new(x, -y, -3)];
    }

    public void SquareMove(Vector3 start, SceneObject card) => Orbit(card, start, GetPath());
}
