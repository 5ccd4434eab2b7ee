namespace Solitaire.Play;

/// <summary>A row of backgrounds in the picker.</summary>
public sealed class BackgroundLayer() : PickerRow<BGThemeItem>(nameof(BackgroundItem));
