namespace Solitaire.Look;

/// <summary>Surfaces to put things on. Like the whole kit, each dresses a node that has been given its place and size.</summary>
public static class PanelKit
{
    private const float TitleHeight = 60;
    private const float TitleCentre = 56;
    private const float DividerCentre = 100;
    private const float DividerHeight = 16;
    private const float LongestDivider = 400;
    private const float CloseSize = 60;

    extension(SceneObject item)
    {
        /// <summary>Walnut with a gold edge and an inlay. It swallows presses.</summary>
        public SceneObject Panel()
        {
            item.Image("ui/panel").TakesInput = true;
            return item;
        }

        /// <summary>Walnut for small boards, where the inlay would crowd.</summary>
        public SceneObject Plate() => item.Image("ui/plate").Owner;

        /// <summary>A dark hollow in a panel, for lists and figures.</summary>
        public SceneObject Well() => item.Image("ui/well").Owner;

        /// <summary>A piece of the table let into a panel, for pictures made of cards.</summary>
        public SceneObject FeltWell() => item.Image("ui/felt").Owner;

        /// <summary>A slightly raised strip for one entry of a list.</summary>
        public SceneObject ListRow() => item.Image("ui/row").Owner;

        /// <summary>The ornament under a heading.</summary>
        public SceneObject Divider(float width = LongestDivider) => item.Size(width, DividerHeight).Image("ui/divider").Owner;

        /// <summary>A panel with the children "Title" and, given something to do, "Close".</summary>
        /// <returns>The child "Body": the room under the title, within the margins.</returns>
        public SceneObject PopupFrame(string title, Action? onClose = null)
        {
            var besideTitle = onClose is null ? Spacing.Margin : TitleCentre + (CloseSize / 2) + Spacing.Small;
            item.Panel().Node("Title").Band(Anchor.Top, TitleHeight, (TitleHeight / 2) - TitleCentre, besideTitle)
                .Label(title, TextStyles.Title);
            item.Node("Divider").At(Anchor.Top, 0, -DividerCentre).Divider();
            var body = item.Node("Body").Fill(new Insets(Spacing.Margin) with { Top = Sizes.PopupHeader });
            if (onClose is not null)
            {
                item.Node("Close").At(Anchor.TopRight, -TitleCentre, -TitleCentre).Size(CloseSize, CloseSize)
                    .IconButton("close", onClose);
            }

            return body;
        }

        /// <summary>A clipped vertical list with a thumb at its right edge that shows while there is more to see.</summary>
        public ScrollView ScrollList(float contentHeight = 0)
        {
            var list = item.List(contentHeight);
            item.Add(new ScrollThumb(list, item.Node("Thumb").Pin(Anchor.TopRight).Image("ui/scroll-thumb")));
            return list;
        }

        /// <summary>Gives a node that has no size yet the usual one.</summary>
        internal SceneObject SizeUnlessSet(float width, float height) =>
            item.Rect.ExtraSize == default && item.Rect.AnchorMin == item.Rect.AnchorMax ? item.Size(width, height) : item;
    }
}
