namespace Engine.Input;

/// <summary>The base of controls that are worked through a <see cref="UIItem"/>.</summary>
public abstract class UIItemControl : Component
{
    /// <summary>The item that is listened to; the control's own object's unless another is set.</summary>
    public UIItem? uiItem { get => field ??= Owner?.Get<UIItem>(); set; }
}
