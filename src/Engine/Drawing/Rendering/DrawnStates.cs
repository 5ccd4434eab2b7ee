namespace Engine.Drawing;

/// <summary>
/// The graphics that one renderer has met, each with what it remembers of them. Kept apart from the graphics, so that
/// two renderers of one stage never disturb each other.
/// </summary>
internal sealed class DrawnStates
{
    /// <summary>A graphic unseen for this many pictures is forgotten.</summary>
    private const int PicturesKept = 600;

    private readonly Dictionary<Graphic, DrawnState> _states = new(ReferenceEqualityComparer.Instance);

    /// <summary>The number of the picture being drawn.</summary>
    public int Picture { get; private set; }

    public DrawnState Of(Graphic graphic)
    {
        if (!_states.TryGetValue(graphic, out var state))
        {
            _states[graphic] = state = new DrawnState();
        }

        return state;
    }

    /// <summary>Starts the next picture, and now and then forgets what has long been gone.</summary>
    public void BeginPicture()
    {
        Picture++;
        if (Picture % PicturesKept != 0)
        {
            return;
        }

        foreach (var (graphic, state) in _states)
        {
            if (state.Shown.Picture < Picture - PicturesKept && state.Painting.LesserAt < Picture - PicturesKept)
            {
                _states.Remove(graphic);
            }
        }
    }
}
