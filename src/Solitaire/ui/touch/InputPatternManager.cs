/*
 * Collects the numbers of the circles that a finger crosses into a string, and looks that string
 * up in the map when the finger lifts. InputManager's down, drag and up events drive it: down
 * starts a new string, drag appends to it, and up runs the action on an exact match. A gesture has
 * to begin and end inside a circle.
 */
namespace Solitaire.Ui;

/// <summary>Runs actions for gestures drawn over nine circles that are numbered like a numeric keypad, such as "741".</summary>
public sealed class InputPatternManager : SceneSingleton<InputPatternManager>
{
    private const int NoCell = -1;
    private const int CentreCell = 5;

    /// <summary>A circle's radius as a share of the view's width and height together.</summary>
    private const float Radius = 0.05f;

    public Camera? viewCamera;

    private readonly Dictionary<string, Action> map = [];
    private int patternIndex = NoCell;
    private string pattern = "";

    /// <summary>A gesture keeps the first action that it is given.</summary>
    public static void RegisterPattern(string pattern, Action callback)
    {
        if (IsValid(pattern, callback))
        {
            Instance.map.TryAdd(pattern, callback);
        }
    }

    public static void UnRegisterPattern(string pattern, Action callback)
    {
        // Only the action that was registered can remove its gesture, so callers must pass an
        // equal delegate; a second lambda with the same body does not match.
        if (IsValid(pattern, callback) && Instance.map.GetValueOrDefault(pattern) == callback)
        {
            Instance.map.Remove(pattern);
        }
    }

    /// <summary>The number of the circle under a screen point, or -1.</summary>
    public int PatternIndex(Vector3 screenPosition)
    {
        if (viewCamera is null)
        {
            return NoCell;
        }

        var (point, size) = (viewCamera.ScreenToWorld(screenPosition.XY()) - viewCamera.View.Center, viewCamera.View.Size);
        // In a 12 by 9 view, the point (-3.8, 3.1) from the centre rounds to cell (-1, 1). That
        // circle's centre is (-4, 3), well within the radius of 1.05, and the number is 5 + 3 - 1
        // = 7.
        var cell = Vector2.Clamp(Vector2.Round(point / (size / 3)), -Vector2.One, Vector2.One);
        var isInside = Vector2.Distance(point, cell * size / 3) < Radius * (size.X + size.Y);
        return isInside ? CentreCell + (3 * (int)cell.Y) + (int)cell.X : NoCell;
    }

    protected override void OnStarted()
    {
        viewCamera ??= App.Stage.MainCamera;
        InputManager.onMouseDown += OnMouseDown;
        InputManager.onMouseDrag += OnMouseDrag;
        InputManager.onMouseUp += OnMouseUp;
    }

    protected override void OnDestroyed() => map.Clear();

    private static bool IsValid(string? pattern, Action? callback)
    {
        Debugger.Assert(!string.IsNullOrEmpty(pattern), "A gesture needs a pattern.");
        Debugger.Assert(callback is not null, "A gesture needs a callback.");
        return !string.IsNullOrEmpty(pattern) && callback is not null;
    }

    private void OnMouseDown(Vector3 position)
    {
        patternIndex = PatternIndex(position);
        pattern = $"{patternIndex}";
    }

    private void OnMouseDrag(Vector3 position)
    {
        // Gaps between circles are passed over, and staying in or returning straight to the same
        // circle adds nothing. A press that began outside stays without a gesture until the next
        // down.
        if (patternIndex != NoCell && PatternIndex(position) is not NoCell and var cell && cell != patternIndex)
        {
            (patternIndex, pattern) = (cell, $"{pattern}{cell}");
        }
    }

    private void OnMouseUp(Vector3 position)
    {
        if (patternIndex != NoCell && PatternIndex(position) != NoCell)
        {
            map.GetValueOrDefault(pattern)?.Invoke();
        }
    }
}
