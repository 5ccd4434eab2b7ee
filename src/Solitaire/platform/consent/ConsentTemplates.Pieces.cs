namespace Solitaire.Platform;

// What the panels are made of.
internal static partial class ConsentTemplates
{
    /// <summary>The game's first screen: bare felt over the splash, and a panel with the logo above it.</summary>
    private static Sheet Greeting(SceneObject root, string title, float landscapeWidth)
    {
        var felt = root.Fill().Node("Felt").Veil(Color.White);
        (felt.Sprite, felt.Mode) = (Art.Get("brand/splash"), ImageMode.Cover);
        var panel = root.Node("Frame").Scaled(KitScale).Node("Panel");
        var logo = panel.Node("Logo").Size(LogoSize).At(Anchor.Top, 0, (LogoSize.Y / 2) + Spacing.Large).Image("brand/logo");
        panel.Add(new Masthead(logo));
        return panel.Add(new Sheet(title, PortraitWidth, landscapeWidth));
    }

    private static Toggle Choice(Sheet sheet, string name, string caption, Action onChange)
    {
        var row = sheet.Row(name + "Row", ChoiceHeight).Well();
        var toggle = row.Node(name).Fill(new Insets(Spacing.Medium, 0, Spacing.Medium, 0)).Checkbox(caption);
        var label = row.GetBelow<Label>(includeInactive: true)!;
        (label.Style, label.Color) = (Prose with { Alignment = Anchor.Left }, Palette.Ivory);
        toggle.Changed += _ => onChange();
        return toggle;
    }

    /// <summary>Adds a centred row of links with even gaps.</summary>
    private static void LinkRow(Sheet sheet, params (string Name, string Caption, Action Open)[] links)
    {
        var line = sheet.Row("Links", Spacing.Section).Node("Line");
        var width = 0f;
        foreach (var (name, caption, open) in links)
        {
            var link = line.Node(name).LinkButton(caption, open);
            var room = link.Caption.TextSize.X + Spacing.Section;
            link.Owner.Size(room, Spacing.Section).At(width + (room / 2), 0);
            width += room;
        }

        line.At(-width / 2, 0);
    }

    private static void AllLinks(Sheet sheet, ConsentPanel panel) => LinkRow(
        sheet,
        ("TermsLink", "Terms of Service", panel.OnClickTermsOfSercvicesLink),
        ("PrivacyLink", "Privacy Policy", panel.OnClickPrivacyPolicyLink),
        ("PartnersLink", "Ad partners", panel.OnClickAdvertisingNetworksAndTheirPartnersLink));

    // Not the kit's button: here the panel, not the pointer, chooses the face.
    private static void StartButton(Sheet sheet, TermsPanel panel, string caption)
    {
        panel.buttonSprites = [Art.Get(ButtonSkin.Secondary.Normal), Art.Get(ButtonSkin.Primary.Normal)];
        var face = sheet.Row("Buttons", Sizes.ButtonHeight).Node("Start").Size(StartButtonWidth, Sizes.ButtonHeight);
        panel.startButtonImage = face.Image(panel.buttonSprites[0]);
        ControlLook.AddContent(face.Button(panel.OnClickStartPlayingButton), face)
            .Node("Caption").Fill(new Insets(Spacing.Medium, 0, Spacing.Medium, Spacing.Tiny)).ValueLabel(caption);
    }

    /// <summary>Shows the logo while the screen is tall enough, and lowers the panel to keep the two centred.</summary>
    private sealed class Masthead(Image logo) : Component
    {
        protected override void OnEnabled() => OnLayout();

        protected override void OnLayout()
        {
            logo.IsEnabled = App.Screen.IsPortrait;
            Owner.At(0, logo.IsEnabled ? -(LogoSize.Y + Spacing.Large) / 2 : 0);
        }
    }
}
