namespace Solitaire.Ui;

/// <summary>The kit of a device whose system can forbid rotation. A desktop has none.</summary>
public interface IRotationLock
{
    bool isRotationLock();
}
