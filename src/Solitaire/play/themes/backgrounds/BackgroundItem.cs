/*
 * Shows a background's sprite, colour and name in its cell, tiling a pattern and letting any other
 * picture cover it.
 */
namespace Solitaire.Play;

/// <summary>A background's cell in the picker.</summary>
public sealed class BackgroundItem : PickerCell<BGThemeItem>
{
    protected override void Show(BGThemeItem item)
    {
        (sampleImg.Sprite, sampleImg.Color) = (item.bgSampleSprite, item.bgSambleColor);
        sampleImg.Mode = item.isPattern ? ImageMode.Tiled : ImageMode.Cover;
        nameText.Text = item.name;
    }
}
