namespace Solitaire.Game;

/// <summary>The picture of one card.</summary>
public sealed partial class CardGO : QXRecycler
{
    // PENDING(rules): the view itself.
    public void Init()
    {
    }

    public void Flip(bool isFront)
    {
    }
}
