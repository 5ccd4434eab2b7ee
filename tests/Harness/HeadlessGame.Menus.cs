namespace Tests.Harness;

// Steps through the menus.
public sealed partial class HeadlessGame
{
    /// <summary>Clicks a button and waits for the popup that is on top afterwards; with null, for none.</summary>
    public void ClickThrough(string button, string? popup)
    {
        Click(button);
        WaitForPopup(popup);
    }

    /// <summary>The text of the label at a path.</summary>
    public string TextAt(string path) => Find(path).Require<Label>().Text;

    /// <summary>The shown label that reads so, under the object at a path.</summary>
    public Label LabelReading(string text, string path) => Find(path).AllBelow<Label>().Single(label => label.Text == text);

    /// <summary>Turns the wheel over a list until it has reached its end.</summary>
    public void WheelToEnd(string path)
    {
        var list = Find(path);
        Wheel(PointOn(list)!.Value, notches: -1000);
        Step();
    }

    /// <summary>The object lies wholly within the list that clips it.</summary>
    public static bool IsInView(SceneObject item) =>
        item.GetAbove<Clip>()!.Owner.Rect.WorldArea is var view
        && view.Contains(item.Rect.WorldArea.Min) && view.Contains(item.Rect.WorldArea.Max);
}
