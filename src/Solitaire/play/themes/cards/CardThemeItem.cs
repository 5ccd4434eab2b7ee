namespace Solitaire.Play;

/// <summary>A card set's cell in the picker.</summary>
public sealed class CardThemeItem : PickerCell<CardSetThemeItem>
{
    protected override void Show(CardSetThemeItem item) => (sampleImg.Sprite, nameText.Text) = (item.cardThemeSample, item.name);
}
