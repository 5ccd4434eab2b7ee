namespace Desktop.Kits;

/// <summary>The desktop's alert: a panel over everything in the window, which takes all input while frames go on.</summary>
/// <param name="tag">
/// The recover point that the caller set for the alert. A phone's alert pauses the app and the resume consumes the tag; this one
/// pauses nothing, so it takes the tag back when it closes, and the next real pause counts as one.
/// </param>
internal sealed class AlertPanel(NativeInterfaceManager listener, string? tag) : Component
{
    private const float Width = 620;
    private const float ShortestText = 72;
    private const float LongestText = 380;
    private const float ButtonPitch = Sizes.ButtonWidth + Spacing.Medium;
    private const int LongestTitle = 40;

    /// <summary>Whether an alert is open in this app's window.</summary>
    public static bool IsAnyOpen => App.Current.State<OpenAlerts>().Count > 0;

    public static void Show(string title, string message, string positive, string negative, NativeInterfaceManager listener)
    {
        var root = new SceneObject("Alert") { SurvivesLoad = true };
        root.Camera(Depths.Alerts + App.Current.State<OpenAlerts>().Count);
        var alert = root.Add(new AlertPanel(listener, Qarix.Platform.RecoverPoint));
        var canvas = root.Canvas();
        canvas.Node("Veil").Veil(Palette.Dimming);
        var sheet = canvas.Node("Panel").Add(new Sheet(Heading(title), Width, Width));
        AddMessage(sheet, message);

        var buttons = sheet.Row("Buttons", Sizes.ButtonHeight);
        var offset = negative.Length == 0 ? 0 : ButtonPitch / 2;
        buttons.Node("Positive").At(offset, 0).PrimaryButton(positive, () => alert.Choose(positive));
        if (negative.Length > 0)
        {
            buttons.Node("Negative").At(-offset, 0).SecondaryButton(negative, () => alert.Choose(negative));
        }
    }

    protected override void OnEnabled()
    {
        App.Input.EscapeTakers.Add(Cancel);
        App.State<OpenAlerts>().Count++;
    }

    protected override void OnDisabled()
    {
        App.Input.EscapeTakers.Remove(Cancel);
        App.State<OpenAlerts>().Count--;
    }

    private static string Heading(string title) =>
        title.Length == 0 ? "TriPeaks" : title.Length > LongestTitle ? title[..LongestTitle] + "…" : title;

    // The text comes from outside and may be of any length, so it scrolls.
    private static void AddMessage(Sheet sheet, string message)
    {
        ScrollView list = null!;
        Label label = null!;
        list = sheet.Row("Message", () =>
        {
            var height = Math.Max(label.TextSize.Y + Spacing.Medium, ShortestText);
            list.Content!.ExtraSize = new Vector2(0, height);
            return Math.Min(height, LongestText);
        }).ScrollList();
        label = list.Content!.Owner.Node("Text").Band(Anchor.Center, 0, sideMargin: Spacing.Medium).BodyLabel(message);
    }

    private void Choose(string label)
    {
        Close();
        listener.alertButtonClicked(label);
    }

    private void Close()
    {
        Owner.Destroy();
        if (tag is not null)
        {
            Qarix.Platform.ClearRecoverPoint(tag);
        }
    }

    private void Cancel()
    {
        Close();
        listener.alertButtonCanceled();
    }
}

/// <summary>How many alerts are open, for code that must wait while one is.</summary>
internal sealed class OpenAlerts
{
    public int Count { get; set; }
}
