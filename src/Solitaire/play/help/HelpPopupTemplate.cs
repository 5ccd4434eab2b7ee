/*
 * Lays out a help popup for either orientation and hands the layouts to its handler. Build passes
 * a callback that makes a window, its clipped row of pages and the controls below, and returns the
 * HelpPager that ties them together. The arrows call the handler, which moves the current layout's
 * pager; the pager in turn updates the dots and greyed arrows as the row scrolls. Page contents
 * come from the HelpPage list, whose drawings are run here.
 */
namespace Solitaire.Play;

/// <summary>The help popups: each page a picture with its text, under it in portrait and beside it in landscape.</summary>
internal static class HelpPopupTemplate
{
    private const float ArrowReach = 130;
    private const float HeadingHeight = 48;

    public static void Build(HelpPopupHandler handler, string title, IReadOnlyList<HelpPage> pages) =>
        handler.layouts = handler.Owner.AsPopup().Layouts(
            (window, isPortrait) => Layout(window, isPortrait, handler, title, pages), handler.OnChangeResolution);

    private static HelpPager Layout(
        SceneObject window, bool isPortrait, HelpPopupHandler handler, string title, IReadOnlyList<HelpPage> pages)
    {
        var (sheet, pageWidth) = isPortrait ? (new Vector2(596, 640), 450) : (new Vector2(1000, 420), 600);
        var footer = Sizes.IconButton + Spacing.Medium;
        // Around the sheet go a margin at both sides, the header above, and the footer with a
        // margin below.
        var body = window.Size(sheet + new Vector2(2 * Spacing.Margin, Sizes.PopupHeader + footer + Spacing.Margin))
            .PopupFrame(title, handler.OnClickClose);

        // The pager counts in units of its own; the sheets undo that scale, to be laid out in pixels.
        var scale = sheet.X / pageWidth;
        // The view is 450 wide in its own units in portrait, and the scale brings it back to 596
        // on screen. Raising it by half the footer leaves the controls' strip free at the bottom.
        var view = body.Node("Pages").Size(sheet / scale).At(0, footer / 2).Scaled(scale);
        view.TakeInput().Owner.Add<Clip>();
        var content = view.Node("Content");
        foreach (var page in pages)
        {
            // The inverse scale cancels the view's, so pictures and text come out at their stated
            // sizes.
            Fill(content.Node("Page").Size(sheet / scale).Node("Sheet").Size(sheet).Scaled(1 / scale), page, isPortrait);
        }

        var controls = body.Node("Controls").Band(Anchor.Bottom, Sizes.IconButton);
        // There must be one dot for each page, because the pager takes its last page number from
        // the length of the dot array.
        var pager = view.Add(new HelpPager
        {
            Content = content.Rect,
            IsHorizontal = true,
            IsVertical = false,
            indicatorOnArray = controls.Node("Dots").PageDots(pages.Count),
            leftDeactivatedArrow = Arrow(controls.Node("Previous").At(-ArrowReach, 0), "arrow-left", handler.OnClickLeftArrow),
            rightDeactivatedArrow = Arrow(controls.Node("Next").At(ArrowReach, 0), "arrow-right", handler.OnClickRightArrow),
        });
        // Must sit on the same object as the pager, which looks it up on its owner when it jumps
        // or moves.
        view.Add<UScrollPage>();
        return pager;
    }

    /// <returns>The greyed arrow that covers it where there is no further page.</returns>
    private static SceneObject Arrow(SceneObject place, string icon, Action onClick)
    {
        place.Node("Arrow").IconButton(icon, onClick);
        return place.Node("Greyed").GreyedIconButton(icon).TakeInput().Owner;
    }

    private static void Fill(SceneObject sheet, HelpPage page, bool isPortrait)
    {
        var picture = sheet.Node("Picture").Size(HelpPage.PictureSize);
        // In landscape the picture's height of 420 fills the sheet, so it is pinned to the left
        // edge; in portrait it leaves the lower part of the 640 to the words.
        page.Illustrate((isPortrait ? picture.Pin(Anchor.Top) : picture.Pin(Anchor.Left, Spacing.Small)).FeltWell());

        var alignment = isPortrait ? Anchor.Top : Anchor.TopLeft;
        var words = sheet.Node("Words").Fill(isPortrait
            ? new Insets(Spacing.Medium, HelpPage.PictureSize.Y + Spacing.Large, Spacing.Medium, 0)
            : new Insets(HelpPage.PictureSize.X + Spacing.Section, 72, Spacing.Medium, 0));
        words.Node("Heading").Band(Anchor.Top, HeadingHeight)
            .Label(page.Heading, TextStyles.Value with { Color = Palette.Gold, Alignment = alignment });
        words.Node("Text").Fill(new Insets(0, HeadingHeight + Spacing.Small, 0, 0)).BodyLabel(page.Text, alignment);
    }
}
