namespace Solitaire.Ui;

/// <summary>The component that runs a screen. The framework reaches all its operations as messages by name.</summary>
public interface IHandlerBase
{
    /// <summary>The screen has been activated and is about to be entered.</summary>
    void DoDataExchange();
}

/// <summary>A full-screen state. It may also answer "OnDidEnterScene", "OnWillLeaveScene" and "OnEscape".</summary>
public interface IGameScene : IHandlerBase
{
    /// <param name="param">What the caller passed, or else the scene's own object.</param>
    void OnEnterScene(object param);

    void OnLeaveScene();
}

/// <summary>A dialog on the popup stack. It may also answer "OnDidEnterPopup", "OnWillLeavePopup" and "OnEscape".</summary>
public interface IPopupWnd : IHandlerBase
{
    /// <param name="param">What the caller passed, or else the popup's own object.</param>
    void OnEnterPopup(object param);

    void OnLeavePopup();
}

/// <summary>A panel over the scene that does not stack.</summary>
public interface IUIOverlay : IHandlerBase
{
    /// <param name="param">What the caller passed, or else the overlay's own object.</param>
    void OnEnterUIOveray(object param);

    void OnLeaveUIOveray();
}

/// <summary>The handler of a widget template.</summary>
public interface IWidget : IHandlerBase;

/// <summary>The handler of a boot object.</summary>
public interface IDirector : IHandlerBase;
