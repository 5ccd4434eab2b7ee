namespace Solitaire.Play;

/// <summary>A row of card sets in the picker.</summary>
public sealed class CardThemeLayer() : PickerRow<CardSetThemeItem>(nameof(CardThemeItem));
