using System.Collections;

namespace Engine.Input;

/// <summary>Makes its object's <see cref="HitBox"/> a button: it raises events and sends messages as it is pressed.</summary>
public sealed partial class UIItem : Component
{
    private const string RoutineMessagePrefix = "CoOn";

    private Vector3 colliderCenter;
    private Vector3 colliderSize;
    private Vector3 colliderDownSize;

    public event Action? Down;

    /// <summary>The press no longer holds the item down: it was lifted, slid off or was taken over.</summary>
    public event Action? Up;

    public event Action? Clicked;

    /// <summary>The finger that was on the item was lifted, with or without a click.</summary>
    public event Action? Released;

    public event Action? HoverOver;

    public event Action? HoverOut;

    /// <summary>A message handler is running; the messages of all items are dropped meanwhile.</summary>
    public static bool IsExcuteButton => App.Current.Input.Items.IsDispatching;

    /// <summary>The item reports hovering, grows its hit box while pressed, and keeps a press that slides off it.</summary>
    public bool isHoverEnabled { get; set; }

    /// <summary>Presses are forwarded to the nearest item above this one.</summary>
    public bool IsChildOfAnotherItem { get; set; }

    public bool TakesChildPresses { get; set; }

    /// <summary>Its object gets the messages, with the item as their argument; a "CoOn…" one runs on it as a routine.</summary>
    public Component? MessageTarget { get; set; }

    public string DownMessage { get; set; } = "";

    public string UpMessage { get; set; } = "";

    public string ClickMessage { get; set; } = "";

    public string ReleaseMessage { get; set; } = "";

    public HitBox? boxCollider => field ??= Owner.Get<HitBox>();

    public Vector3 downColliderSize => colliderDownSize;

    private HitBox? TrackedBox => isHoverEnabled ? boxCollider : null;

    /// <summary>Takes the hit box as it is now for the one to return to after a press.</summary>
    public void UpdateDefaultColliderSize()
    {
        if (boxCollider is { } box)
        {
            (colliderCenter, colliderSize, colliderDownSize) = (box.Center, box.Size, box.Size);
        }
    }

    /// <summary>Grows the hit box and brings it forward, so that a finger that drifts keeps its press.</summary>
    public void BeginTracking()
    {
        if (TrackedBox is { } box)
        {
            colliderDownSize = box.Size += new Vector3(new Vector2(2 * App.Input.Items.buttonExpandThreshold), 0);
            box.Center -= new Vector3(0, 0, 0.1f);
        }
    }

    public void EndTracking()
    {
        if (TrackedBox is { } box)
        {
            (box.Center, box.Size, colliderDownSize) = (colliderCenter, colliderSize, colliderSize);
        }
    }

    /// <summary>Lets press feedback that scales the item keep its hit box the same size on screen.</summary>
    public void SetColliderSize(float rate)
    {
        if (TrackedBox is { } box)
        {
            box.Size = new Vector3(colliderDownSize.XY() * rate, box.Size.Z);
        }
    }

    protected override void OnCreated() => UpdateDefaultColliderSize();

    private void Raise(Action? listeners, string message)
    {
        App.Guard(listeners);
        if (MessageTarget.Exists() && message.Length > 0 && !IsExcuteButton)
        {
            App.Input.Items.Runner.StartRoutine(CoSendMessage(MessageTarget, message));
        }
    }

    private IEnumerator CoSendMessage(Component target, string methodName)
    {
        App.Input.Items.IsDispatching = true;
        try
        {
            if (!methodName.StartsWith(RoutineMessagePrefix, StringComparison.Ordinal))
            {
                target.Owner.Send(methodName, this);
            }
            else if (target.StartRoutine(methodName, this) is { } routine)
            {
                yield return routine;
            }
        }
        finally
        {
            App.Input.Items.IsDispatching = false;
        }
    }
}
