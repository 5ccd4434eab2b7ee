namespace Solitaire.Ui;

/// <summary>Shows one of two objects: the first while on, the second while off.</summary>
public sealed class BiToggle : Component
{
    public required SceneObject firstOption;
    public required SceneObject secondOption;

    public bool IsOn
    {
        get;
        set => (firstOption.IsActive, secondOption.IsActive, field) = (value, !value, value);
    }
}
