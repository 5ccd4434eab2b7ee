/*
 * Offers the busy indicator through static calls. Show and Hide both go through Initialize, which
 * builds the object from its template if the app's Slot holds none; after that they only switch it
 * on and off. The reference lives in the app's state rather than in a static field, so it belongs
 * to the current app.
 */
namespace Solitaire.Ui;

/// <summary>The one busy indicator: a short text over all screens, made on first use.</summary>
public sealed class IndicatorWithMessage : Component
{
    public Label? message;
    public Placement? boxCollider;

    public string Text
    {
        get => message?.Text ?? "";
        set
        {
            Debugger.Assert(message is not null, "IndicatorWithMessage.Text : Message is null.");
            message?.Text = value;
        }
    }

    private static IndicatorWithMessage? instance
    {
        get => App.Current.State<Slot>().Indicator.OrNull();
        set => App.Current.State<Slot>().Indicator = value;
    }

    /// <summary>
    /// Leaves the instance null when the template is not found, which is why callers check for null
    /// again.
    /// </summary>
    public static void Initialize() =>
        instance ??= App.Current.Resources.Load<Template>(nameof(IndicatorWithMessage))?.Create().Get<IndicatorWithMessage>();

    public static void Show(string message)
    {
        Initialize();
        Log.Info($"IndicatorWithMessage.Show: {instance}");
        if (instance is not { } indicator)
        {
            return;
        }

        indicator.Owner.IsActive = true;
        indicator.Text = message;
        // The veil is moved to the main camera on each call, since that camera may have changed
        // since the last one.
        if (App.Current.Stage.MainCamera is { } camera)
        {
            indicator.boxCollider?.Position = camera.Placement.Position;
        }
    }

    public static void Hide()
    {
        Initialize();
        instance?.Owner.IsActive = false;
    }

    /// <summary>
    /// The one instance is reused, so it must outlive a scene load.
    /// </summary>
    protected override void OnCreated() => Owner.SurvivesLoad = true;

    private sealed class Slot
    {
        public IndicatorWithMessage? Indicator { get; set; }
    }
}
