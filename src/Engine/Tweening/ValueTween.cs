namespace Engine.Tweening;

/// <summary>Moves a value of up to four numbers from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _read;
    private readonly Action<Vector4> _write;
    private Vector4 _start;
    private Vector4 _end;
    private Ease _ease = Ease.OutQuad;
    private float _amplitude = Easing.DefaultAmplitude;
    private float _period;
    private bool _isRelative;
    private bool _isFixed;
    private bool _snaps;

    internal ValueTween(Func<Vector4> read, Action<Vector4> write, Vector4 end, float duration)
        : base(duration)
    {
        (_read, _write, _end) = (read, write, end);
    }

    /// <summary>Replaces the ease, for motion that no standard curve describes.</summary>
    internal Func<float, float>? Curve { get; set; }

    /// <param name="amplitude">The overshoot of a back curve, or the swing of an elastic one.</param>
    /// <param name="period">The seconds that one swing of an elastic curve takes; 0 for the usual.</param>
    public ValueTween WithEase(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = 0)
    {
        (_ease, _amplitude, _period) = (ease, amplitude, period);
        return this;
    }

    /// <summary>The given value counts from the start value. Call it before <see cref="From"/>.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Runs from the given value to the present one, and jumps to the given one now.</summary>
    public ValueTween From()
    {
        var present = _read();
        (_start, _end, _isFixed) = (_isRelative ? present + _end : _end, present, true);
        _write(_start);
        return this;
    }

    /// <summary>Passes through whole numbers only.</summary>
    public ValueTween Snapped()
    {
        _snaps = true;
        return this;
    }

    private protected override void Begin()
    {
        if (!_isFixed)
        {
            _start = _read();
            _end += _isRelative ? _start : Vector4.Zero;
        }
    }

    private protected override void Show(float time)
    {
        var t = Duration > 0 ? time / Duration : 1;
        var eased = Curve?.Invoke(t) ?? Easing.Evaluate(_ease, t, _amplitude, Duration > 0 ? _period / Duration : 0);
        var value = eased == 1 ? _end : _start + ((_end - _start) * eased);
        _write(_snaps ? Vector4.Round(value) : value);
    }
}
