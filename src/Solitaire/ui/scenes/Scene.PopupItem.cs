namespace Solitaire.Ui;

public static partial class Scene
{
    /// <summary>One place on the popup stack, with the popups that wait to take it over.</summary>
    private sealed class PopupItem(SceneObject popup, object? param, Action<object?>? callback)
    {
        public readonly Queue<PopupItem> queue = [];
        public SceneObject popup = popup;
        public bool hasShown;
        public object? param = param;
        public Action<object?>? callback = callback;

        public PopupItem(PopupItem item)
            : this(item.popup, null, null) => item.CopyTo(this);

        public bool HasNext => queue.Count > 0;

        /// <summary>Copies everything but the queue.</summary>
        public void CopyTo(PopupItem item) =>
            (item.popup, item.param, item.callback, item.hasShown) = (popup, param, callback, hasShown);

        public void Append(PopupItem item) => queue.Enqueue(item);

        /// <summary>Hands this place to the first follower.</summary>
        public void Next()
        {
            if (queue.TryDequeue(out var follower))
            {
                follower.CopyTo(this);
            }
        }
    }
}
