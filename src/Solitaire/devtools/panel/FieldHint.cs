namespace Solitaire.DevTools;

/// <summary>Says what an empty field stands for, until something is typed into it.</summary>
internal sealed class FieldHint : Component
{
    public required Label value;

    public required SceneObject hint;

    /// <remarks>The value shows the caret while the field is being edited, so an empty value means an idle, empty field.</remarks>
    protected override void OnUpdate() => hint.IsActive = value.Text.Length == 0;
}
