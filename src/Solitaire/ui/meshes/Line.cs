namespace Solitaire.Ui;

/// <summary>Two points that a template can mark.</summary>
public sealed class Line : Component
{
    public Vector3 p0;
    public Vector3 p1;
}
