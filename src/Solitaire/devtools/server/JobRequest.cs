using System.Globalization;
using System.Text.Json.Nodes;
using Narwhex.Json;
using TPX.Responses;

namespace TPX;

/// <summary>A kind of command. Made on the connection's thread, it touches the game only in <see cref="Process"/>.</summary>
public abstract partial class JobRequest(JsonObject? data)
{
    /// <summary>The command's "params".</summary>
    public JsonObject Data { get; } = data ?? throw new ArgumentException("JobRequest cannot assign null data");

    /// <summary>The component that "elementId" names.</summary>
    protected Component Target => GetElementById(Text("elementId") ?? "").OrNull()
        ?? throw new InvalidOperationException("The element no longer exists.");

    private Vector2 Point => new(Number("x"), Number("y"));

    /// <summary>This frame's work; null to run again in the next.</summary>
    public abstract JobResponse? Process();

    /// <summary>An answer whose text is JSON on one line.</summary>
    protected static StringResponse Compact(object? value) =>
        new(JsonWriter.Serialize(value, new JsonWriterSettings { PrettyPrint = false }));

    protected static StringResponse Compact(string member, object value) =>
        Compact(new Dictionary<string, object> { [member] = value });

    protected static NotSupportedException Unsupported() => new("Unsupported element request");

    protected string? Text(string key) => Data[key]?.ToString();

    protected float Number(string key) =>
        float.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : 0;

    protected bool Flag(string key) => Text(key) is { Length: > 0 } text && (!bool.TryParse(text, out var flag) || flag);

    /// <summary>Tells the target's object itself of an event, whatever lies in front of it.</summary>
    protected StringResponse Send<TListener>(Action<TListener, PointerEvent> call, SceneObject? target = null)
    {
        var pointer = new PointerEvent(Point, default, Point);
        CanvasInput.Tell<TListener>(target ?? Target.Owner, listener => call(listener, pointer));
        return new StringResponse();
    }
}
