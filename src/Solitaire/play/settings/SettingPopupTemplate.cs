/*
 * Builds the settings popup in two layouts, one for portrait and one for landscape, which share a
 * single SettingPopupHandler. Build creates the handler first, since the buttons of both layouts
 * call its methods, and then has Layout run for each orientation. Layout places the five switches,
 * the menu buttons and the links, and returns a SettingUIController that holds the parts the
 * handler reads and sets. The positions are computed from the constants below, so a new row or
 * button has to be counted in them.
 */
namespace Solitaire.Play;

/// <summary>The settings: the switches, with the buttons under them in portrait and beside them in landscape.</summary>
internal static class SettingPopupTemplate
{
    private const float RowPitch = 88;
    private const float SwitchesWidth = 612;
    /// <summary>
    /// The 5 is the number of Switch rows that Layout makes: 5 * 88 = 440, plus a gap. In portrait
    /// the menu buttons start at this depth, so a sixth row would run into them unless it is
    /// raised.
    /// </summary>
    private const float SwitchesHeight = (5 * RowPitch) + Spacing.Medium;
    private const float ButtonPitch = Sizes.ButtonHeight + Spacing.Medium;
    private const float OptionWidth = 140;

    public static void Build(SceneObject root)
    {
        // The board is taken from the play scene's handler beside this popup, so the popup can
        // only be built where that neighbour exists.
        var handler = root.Add(new SettingPopupHandler { tripeaks = root.Neighbour<PlaySceneHandler>().tripeaks });
        handler.layouts = root.AsPopup().Layouts(
            (window, isPortrait) => Layout(window, isPortrait, handler), _ => handler.UpdateUI());
    }

    private static SettingUIController Layout(SceneObject window, bool isPortrait, SettingPopupHandler handler)
    {
        var background = window.Size(isPortrait ? new(676, 856) : new Vector2(1090, 672)).Node("Frame").Fill();
        var body = background.PopupFrame("Settings", handler.OnClickClose);
        var switches = body.Node("Switches").Size(SwitchesWidth, SwitchesHeight).Pin(Anchor.TopLeft);
        Menus(body, isPortrait, handler);

        var links = body.Node("Links").Band(Anchor.Bottom, Spacing.Section);
        // Without a support address the button stays visible but cannot be pressed.
        links.Node("Contact").LinkButton("Contact Support", handler.OnClickContact)
            .IsInteractable = GameSettings.Current.SupportEmail.Length > 0;
        // Each layout adds its own button to the list, so the handler hides the entry in both at
        // once.
        handler.GDPRObjects.Add(links.Node("Privacy").LinkButton("Ad Privacy Settings", handler.OnClickGDPRPolicy).Owner);
        links.Add<CentredRow>();

        // Away from a canvas it scales nothing: the layout only measures the banner by it.
        var scaler = window.Add<CanvasScaler>();
        // The reference size follows the layout's orientation and not the screen's present one, so
        // each layout measures the banner correctly for the time it is shown.
        scaler.ReferenceSize = isPortrait ? new(Screen.ShortSide, Screen.LongSide) : new(Screen.LongSide, Screen.ShortSide);
        return window.Add(new SettingUIController
        {
            rotation = Switch(switches, 0, "Screen", "rotate", "Auto", "Portrait", "Landscape"),
            sound = Switch(switches, 1, "Sound", "sound", "Off", "On"),
            cardAnimation = Switch(switches, 2, "Card Animation", "animation", "Off", "On"),
            notification = Switch(switches, 3, "Notifications", "bell", "Off", "On"),
            hint = Switch(switches, 4, "Automatic Hint", "hint", "Off", "On"),
            background = background.Rect,
            canvasScaler = scaler,
        });
    }

    private static void Menus(SceneObject body, bool isPortrait, SettingPopupHandler handler)
    {
        (string Caption, string Icon, Action OnClick)[] menus =
        [
            ("Cards", "cards", handler.OnClickCardTheme),
            ("Background", "background", handler.OnClickBackground),
            ("Statistics", "statistics", handler.OnClickStatistices),
            ("How to Play", "rules", handler.OnClickRules),
        ];
        // In portrait the buttons form two columns: index 3 goes right (3 % 2 = 1) in the second
        // row (3 / 2 = 1), one ButtonPitch below the first. In landscape they form one column with
        // a step of 112, so index 3 sits at -336, with 16 left between buttons 96 high.
        foreach (var (index, (caption, icon, onClick)) in menus.Index())
        {
            var button = body.Node(caption);
            if (isPortrait)
            {
                button.Size((SwitchesWidth - Spacing.Medium) / 2, Sizes.ButtonHeight)
                    .Pin(index % 2 == 0 ? Anchor.TopLeft : Anchor.TopRight, 0, -SwitchesHeight - (index / 2 * ButtonPitch));
            }
            else
            {
                button.Size(380, 96).Pin(Anchor.TopRight, 0, -index * 112);
            }

            button.SecondaryButton(caption, onClick, icon);
        }
    }

    /// <summary>
    /// The order of the options is their meaning: SettingUIController reads index 1 as on, so "Off"
    /// must come first, and the screen options must follow the order of ROTATION.
    /// </summary>
    private static ToggleGroupController Switch(
        SceneObject switches, int place, string caption, string icon, params string[] options)
    {
        // Rows hang from the top by place: place 2 starts at -176. Each is Spacing.Small lower
        // than the pitch, which leaves the gap to the next.
        var row = switches.Node(caption).Band(Anchor.Top, RowPitch - Spacing.Small, -place * RowPitch).ListRow();
        row.Node("Icon").Pin(Anchor.Left, Spacing.Medium).Icon(icon);
        // Three options take 420 and two take 280; the caption's right inset grows by the same
        // width, so the text keeps clear of the choice.
        var choiceWidth = OptionWidth * options.Length;
        row.Node("Caption").Fill(new Insets(Sizes.Icon + Spacing.Margin, 0, choiceWidth + Spacing.Medium, 0))
            .Label(caption, TextStyles.Body with { Alignment = Anchor.Left, Color = Palette.Ivory });
        var choice = row.Node("Choice").Size(choiceWidth, Sizes.ChoiceHeight).Pin(Anchor.Right, -Spacing.Small);
        return choice.Add(new ToggleGroupController
        {
            toggles = choice.SegmentedChoice(options),
            onColor = Palette.Ink,
            offColor = Palette.Ink,
            idleColor = Palette.Copper,
        });
    }

    /// <summary>Keeps those of its children that show side by side round its centre.</summary>
    private sealed class CentredRow : Component
    {
        /// <summary>
        /// Hidden children are left out before the places are computed, so the rest close up. Two
        /// shown children get the factors -0.5 and 0.5 and a single one gets 0. Each factor is
        /// multiplied by the child's own width, so the spacing is even only if the widths are
        /// equal.
        /// </summary>
        protected override void OnStarted()
        {
            var shown = Owner.Children.Where(child => child.IsActive).ToList();
            shown.ForEach(child => child.At((shown.IndexOf(child) - ((shown.Count - 1) / 2f)) * child.Rect.Size.X, 0));
        }
    }
}
