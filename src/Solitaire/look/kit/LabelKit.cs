namespace Solitaire.Look;

/// <summary>Texts, icons and the small signs that carry a text.</summary>
public static class LabelKit
{
    private const float BadgeSize = 40;

    extension(SceneObject item)
    {
        public Label TitleLabel(string text, Anchor alignment = Anchor.Center) =>
            item.Label(text, TextStyles.Title with { Alignment = alignment });

        public Label HeadingLabel(string text, Anchor alignment = Anchor.Center) =>
            item.Label(text, TextStyles.Heading with { Alignment = alignment });

        public Label ValueLabel(string text, Anchor alignment = Anchor.Center) =>
            item.Label(text, TextStyles.Value with { Alignment = alignment });

        public Label BodyLabel(string text, Anchor alignment = Anchor.Center) =>
            item.Label(text, TextStyles.Body with { Alignment = alignment });

        public Label CaptionLabel(string text, Anchor alignment = Anchor.Center) =>
            item.Label(text, TextStyles.Caption with { Alignment = alignment });

        /// <summary>Shows a picture of the "icons" collection, in copper unless told otherwise.</summary>
        public Image Icon(string name, Color? tint = null) =>
            item.SizeUnlessSet(Sizes.Icon, Sizes.Icon).Image("icons/" + name, tint ?? Palette.Copper, ImageMode.Fit);

        /// <summary>A red disc with a number.</summary>
        public Label Badge(string count = "") => item.SizeUnlessSet(BadgeSize, BadgeSize).Image("ui/badge").Owner
            .Node("Count").Fill().Label(count, TextStyles.Tag);

        /// <summary>A small crimson ribbon, as for a new record.</summary>
        public Label Ribbon(string text) => item.Image("effects/new-record").Owner
            .Node("Text").Fill(new Insets(36, 4, 36, 11)).Label(text, TextStyles.Tag with { LetterSpacing = 1 });

        /// <summary>The great crimson banner. Scale the node to change its size.</summary>
        public Label Banner(string text) => item.Image("effects/clear-banner").Owner
            .Node("Text").Size(490, 88).At(0, 11).Label(text, TextStyles.Display with { Size = 56 });
    }
}
