namespace Solitaire.Game;

/// <summary>Takes the taps on cards that are being edited rather than played.</summary>
public interface IDeckEditor
{
    void OnClickCard(Card card);
}
