namespace Solitaire.Ui;

/// <summary>A sprite toggle with a text that says what it switches.</summary>
public sealed class UIToggleControl : UIToggleButton
{
    public TextGraphic? descriptionTextMesh;
}
