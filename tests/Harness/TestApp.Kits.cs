using System.Text.Json;
using Desktop.Kits;

namespace Tests.Harness;

// What the game has asked of the world outside.
public partial class TestApp
{
    public RecordingShell Shell { get; } = new();

    public SwitchedNetwork Network { get; } = new();

    public SteppedKitThread KitThread { get; }

    /// <summary>The lines of the event log so far, those of earlier runs on this machine included.</summary>
    public List<LoggedEvent> Events
    {
        get
        {
            KitThread.Finish();
            var path = Machine.DataFolder[EventLog.FileName];
            var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
            return [.. lines.Select(line => JsonSerializer.Deserialize<LoggedEvent>(line, JsonSerializerOptions.Web)!)];
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KitThread.Finish();
    }
}
