namespace Solitaire.Look;

/// <summary>Buttons. Icons are named without their collection; a node without a size takes the usual one.</summary>
public static class ButtonKit
{
    /// <summary>The icon's share of a round button.</summary>
    private const float IconShare = 0.54f;

    /// <summary>The lower edge of a raised face, which the caption is not centred on.</summary>
    private const float Lip = 5;

    private const float HudDisc = 84;

    extension(SceneObject item)
    {
        /// <summary>The emerald button: one to a popup.</summary>
        public Button PrimaryButton(string caption, Action? onClick, string? icon = null) =>
            Captioned(item, ButtonSkin.Primary, caption, onClick, icon);

        public Button SecondaryButton(string caption, Action? onClick, string? icon = null) =>
            Captioned(item, ButtonSkin.Secondary, caption, onClick, icon);

        public Button IconButton(string icon, Action? onClick)
        {
            var button = Skinned(item.SizeUnlessSet(Sizes.IconButton, Sizes.IconButton), ButtonSkin.Round, onClick);
            CentredIcon(ControlLook.AddContent(button, item), icon, Palette.Ivory);
            return button;
        }

        /// <summary>Only the looks of a disabled icon button, to lay over a live one.</summary>
        public SceneObject GreyedIconButton(string icon)
        {
            item.SizeUnlessSet(Sizes.IconButton, Sizes.IconButton).Image(ButtonSkin.Round.Disabled);
            CentredIcon(item, icon, Palette.Muted.WithAlpha(0.6f));
            return item;
        }

        /// <summary>A round button with a caption under it, for the edge of the table and for menus.</summary>
        public HudButton HudButton(string icon, string caption, Action? onClick)
        {
            var button = item.SizeUnlessSet(Sizes.HudButtonWidth, Sizes.HudButtonHeight).Add<Button>();
            button.Clicked += onClick;
            var disc = item.Node("Disc").Size(HudDisc, HudDisc).Pin(Anchor.Top);
            button.TargetGraphic = ControlLook.AddFace(button, disc, ButtonSkin.Round);
            var picture = CentredIcon(ControlLook.AddContent(button, disc), icon, Color.White);
            var label = ControlLook.AddContent(button, item).Node("Caption").Band(Anchor.Bottom, Sizes.HudButtonHeight - HudDisc)
                .Label(caption, TextStyles.Caption with { Shadow = Palette.Shadow });
            return new HudButton(button, picture, label, item.Node("TouchTarget").Fill().TakeInput().Owner);
        }

        /// <summary>A bare gold text that can be clicked, as for a link.</summary>
        public Button LinkButton(string caption, Action? onClick)
        {
            var button = item.SizeUnlessSet(Sizes.ButtonWidth, Spacing.Section).Button(onClick);
            var label = ControlLook.AddContent(button, item).Node("Caption").Fill()
                .Label(caption, TextStyles.Caption with { Color = Palette.Gold });
            label.Owner.Node("Underline").Size(label.TextSize.X, 2).At(0, -label.TextSize.Y / 2)
                .Paint(Palette.Gold.WithAlpha(0.5f));
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The label of a button that has one.</summary>
        public Label Caption => button.Owner.AllBelow<Label>(includeInactive: true).First();
    }

    private static Button Skinned(SceneObject item, ButtonSkin skin, Action? onClick)
    {
        var button = item.Add<Button>();
        button.Clicked += onClick;
        ControlLook.AddFace(button, item, skin);
        button.TargetGraphic = item.TakeInput();
        return button;
    }

    private static Button Captioned(SceneObject item, ButtonSkin skin, string caption, Action? onClick, string? icon)
    {
        var button = Skinned(item.SizeUnlessSet(Sizes.ButtonWidth, Sizes.ButtonHeight), skin, onClick);
        var content = ControlLook.AddContent(button, item);
        var margins = new Insets(Spacing.Medium, 0, Spacing.Medium, Lip);
        if (icon is not null)
        {
            content.Node("Icon").Pin(Anchor.Left, Spacing.Large, Lip / 2)
                .Icon(icon, skin == ButtonSkin.Primary ? Palette.Ivory : Palette.Copper);
            margins = margins with { Left = Spacing.Large + Sizes.Icon + Spacing.Small, Right = Spacing.Large };
        }

        content.Node("Caption").Fill(margins).ValueLabel(caption);
        return button;
    }

    private static Image CentredIcon(SceneObject parent, string icon, Color tint)
    {
        var node = parent.Node("Icon");
        (node.Rect.AnchorMin, node.Rect.AnchorMax) = (new Vector2((1 - IconShare) / 2), new Vector2((1 + IconShare) / 2));
        return node.Icon(icon, tint);
    }
}
