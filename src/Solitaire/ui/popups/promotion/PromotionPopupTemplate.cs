/*
 * Builds the popup from the top down, a picture band, a text and one button, and hands the title,
 * text and castle to the handler, whose click methods the buttons call.
 */
namespace Solitaire.Ui;

/// <summary>The invitation to the daily challenge: a finished castle between two medals. It fits both orientations.</summary>
internal static class PromotionPopupTemplate
{
    private const float PictureHeight = 300;
    private const float MedalSize = 112;
    /// <summary>
    /// Measured from the picture's middle to a medal's middle: the inner edge lies at 212 - 56 =
    /// 156, just outside the glow, which reaches 150.
    /// </summary>
    private const float MedalOffset = 212;

    public static void Build(SceneObject root)
    {
        var handler = root.Add<PromotionPopupHandler>();
        var panel = root.AsPopup().Panel(640, 650);
        var body = panel.PopupFrame("Daily Challenge", handler.OnClickClose);
        var picture = body.Node("Picture").Band(Anchor.Top, PictureHeight).FeltWell();
        picture.Node("Glow").Size(PictureHeight, PictureHeight).Image("effects/glow", Palette.Gold.WithAlpha(0.5f));
        handler.image = picture.Node("Castle").Fill(Spacing.Small)
            .Image(CastleArt.Name(0, CastleArt.Stages), mode: ImageMode.Fit);
        picture.Node("Medal").Size(MedalSize, MedalSize).At(-MedalOffset, 0).Image("effects/medal");
        picture.Node("Medal").Size(MedalSize, MedalSize).At(MedalOffset, 0).Image("effects/medal");
        // PopupFrame returns the body, so the title is looked up on the panel.
        handler.title = panel.Child("Title")!.Require<Label>();
        // The margins keep the text below the picture and above the button.
        handler.contents = body.Node("Text").Fill(new Insets(0, PictureHeight, 0, Sizes.ButtonHeight))
            .BodyLabel("A new deal is waiting every day.\nWin medals and watch your castle grow!");
        body.Node("TryNow").Size(320, Sizes.ButtonHeight).Pin(Anchor.Bottom)
            .PrimaryButton("Try Now", handler.OnClickTryNow, "daily");
    }
}
