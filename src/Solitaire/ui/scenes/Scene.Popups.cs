namespace Solitaire.Ui;

public static partial class Scene
{
    /// <summary>How many popups are on their way in, counted from before any ad that precedes them.</summary>
    public static int PopupShowAnimationCount => Live.popupShowAnimationCount;

    public static bool IsPopupShowing => PopupShowAnimationCount > 0;

    public static bool IsPopupClosing => Live.closingPopup is not null;

    private static PopupItem? TopItem => Live._popupStack.TryPeek(out var item) ? item : null;

    public static SceneObject? CurrentPopup() => currentPopup;

    public static bool IsPopupOpen() => currentPopup is not null;

    /// <summary>Whether the popup is anywhere on the stack. One that is only queued is not.</summary>
    public static bool IsPopupOpen(string popupName) => Live._popupStack.Any(item => item.popup.Name == popupName);

    /// <summary>Opens a popup on top of the others; false when it is unknown or open already.</summary>
    /// <param name="onClose">Gets what the popup is closed with, once it is gone.</param>
    public static bool ShowPopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (FindPopup(popupName) is not { } popup || !CheckNotShown(popupName))
        {
            return false;
        }

        var (below, item) = (TopItem?.popup, new PopupItem(popup, param, onClose));
        currentPopup = popup;
        Live._popupStack.Push(item);
        ShowPopupInternal(item, below);
        Live.onPopupOpened?.Invoke();
        return true;
    }

    /// <summary>Opens a popup in the place of the top one when that has closed, or now when none is open.</summary>
    public static void QueuePopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (FindPopup(popupName) is not { } popup)
        {
            return;
        }

        if (TopItem is not { } top)
        {
            ShowPopup(popupName, param, onClose);
        }
        else if (CheckNotShown(popupName) || top.popup == popup)
        {
            // A popup can follow itself, but one from further down would end up on the stack twice.
            top.Append(new PopupItem(popup, param, onClose));
        }
    }

    /// <summary>Closes the top popup, whichever is named; false while one is showing or closing, or none is open.</summary>
    public static bool ClosePopup(string popupName, object? param = null)
    {
        Debugger.Assert(Live._popupCache.ContainsKey(popupName), $"'{popupName}' is not exist.");
        if (IsPopupClosing || IsPopupShowing)
        {
            Log.Warning($"Scene.ClosePopup : Another popup is {(IsPopupClosing ? "closing" : "showing")}.");
            return false;
        }

        if (currentPopup is not { } current || TopItem is not { } top)
        {
            return false;
        }

        Debugger.Assert(current.Name == popupName, $"'{popupName}' is not current popup. Current is {current.Name}");
        Debugger.Assert(current == top.popup, "Popup stack piled wrong.");
        var closed = new PopupItem(Live._popupStack.Pop());
        var below = TopItem?.popup;
        if (top.HasNext)
        {
            top.Next();
            Live._popupStack.Push(top);
        }

        currentPopup = TopItem?.popup;
        ClosePopupInternal(closed.popup, () => AfterClose(closed, param, below));
        Live.onPopupClosed?.Invoke();
        return true;
    }

    /// <summary>Adds a popup that was built after the caches; false when its name is taken.</summary>
    public static bool RegistPopup(SceneObject popupRoot)
    {
        if (!Live._popupCache.TryAdd(popupRoot.Name, popupRoot))
        {
            Log.Error($"'{popupRoot.Name}' is already registered.");
            return false;
        }

        popupRoot.IsActive = false;
        return true;
    }

    public static void ClearQueuePopup()
    {
        foreach (var item in Live._popupStack)
        {
            Debugger.Assert(!item.HasNext, "Deleted Queue Popup!" + NamesOf(item.queue));
            item.queue.Clear();
        }
    }

    /// <summary>Forgets the open popups without closing them, for when their engine scene is about to go.</summary>
    public static void ClearPopupStack()
    {
        Debugger.Assert(TopItem is null, "UnClosed Popup!" + NamesOf(Live._popupStack));
        Live._popupStack.Clear();
    }

    private static SceneObject? FindPopup(string name) => FindCached(Live._popupCache, name, "popup not found.");

    private static bool CheckNotShown(string name) => Debugger.Holds(!IsPopupOpen(name), $"'{name}' popup aleady shown.");

    private static string NamesOf(IEnumerable<PopupItem> items) => string.Concat(items.Select(item => " " + item.popup.Name));
}
