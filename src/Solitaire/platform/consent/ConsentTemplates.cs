/*
 * Builds the consent canvas and panels in code and registers each as a template. The names are
 * those of the panel types, with a shape suffix for the EU and Korea, because QXConsent.Show puts
 * the same names together when it loads them. A builder adds the panel component first, then lays
 * out the sheet from top to bottom and stores labels, toggles and the button image in the panel's
 * fields. Those fields have to be set before QXConsent calls Initialize, which uses them without a
 * null check.
 */
namespace Solitaire.Platform;

/// <summary>The consent canvas and its four panels. Each follows the screen, so the window may turn under it.</summary>
internal static partial class ConsentTemplates
{
    /// <summary>
    /// Sheet widths are in the kit's measures and shrink by KitScale: 672 * 640 / 720 is about 597,
    /// which fits the 640 units of an upright canvas.
    /// </summary>
    private const float PortraitWidth = 672;
    private const float LandscapeWidth = 960;
    /// <summary>
    /// Scaled, this is about 1084 units, just within the 1136 of the wide reference size.
    /// </summary>
    private const float WideLandscapeWidth = 1220;
    private const float ChoiceHeight = 80;
    private const float StartButtonWidth = 380;

    /// <summary>The canvas counts 640 units where the kit's measures count 720.</summary>
    private const float KitScale = 640f / Screen.ShortSide;

    private const string Welcome = "Welcome to TriPeaks";
    private const string AgreeToTerms = "I accept the Terms of Service and the Privacy Policy.";
    private const string AgreeToAds = "Allow personalised ads (optional).";

    /// <summary>
    /// A format for ConsentPanel.Fill: {0} becomes the company's name. A literal brace in these
    /// texts would have to be doubled.
    /// </summary>
    private const string AboutData =
        "This game by {0} keeps your progress, a random ID and a log of game events on this computer. "
        + "Nothing is sent anywhere unless you set up an online service.";

    private const string AboutAds = "This version has no ad network. Should {0} add one, your answer decides whether its ads "
        + "may be chosen for you.";

    /// <summary>
    /// AboutData is joined on before formatting, so its {0} is filled from the same arguments.
    /// ConsentKR.Initialize must pass four values; with fewer, string.Format throws.
    /// </summary>
    private const string AboutDataInKorean = "{0}의 이 게임은 진행 상황, 임의의 ID, 게임 이벤트 기록을 이 컴퓨터에 저장합니다. "
        + "설정 파일에 온라인 서비스를 지정하지 않는 한 어떤 정보도 외부로 전송되지 않습니다. 문의: {2}\n개인정보 처리방침: {1}\n\n"
        + AboutData + " Email: {3}";

    private static readonly Vector2 LogoSize = new(416, 282);
    private static readonly TextStyle Prose = TextStyles.Body with { Size = 24, Alignment = Anchor.TopLeft };

    public static void Register(Resources resources)
    {
        resources.Add(new Template(nameof(QXConsent), BuildCanvas));
        resources.Add(new Template(nameof(ConsentWorld), BuildWorld));
        resources.Add(new Template(nameof(ConsentTargetingAds), BuildTargetingAds));
        // Both shapes share one builder, since the sheet is given a portrait and a landscape
        // width. The two names are needed because QXConsent.Shape appends one of these suffixes;
        // the templates above are loaded without any.
        foreach (var shape in new[] { "Portrait", "Landscape" })
        {
            resources.Add(new Template($"{nameof(ConsentEU)}_{shape}", BuildEU));
            resources.Add(new Template($"{nameof(ConsentKR)}_{shape}", BuildKR));
        }
    }

    private static void BuildCanvas(SceneObject root)
    {
        root.Camera(Depths.Consent);

        // Matched half way, the tall and the wide reference size give the same scale.
        root.Canvas().Add(new CanvasScaler { Match = 0.5f });
        // Added after the canvas, so that the scaler is already there when OnEnabled looks for it.
        root.Add<QXConsent>();
    }

    private static void BuildWorld(SceneObject root)
    {
        // The component sits on the root, where QXConsent.Show requires it, and exists before the
        // rows so that they can take its methods as handlers.
        var panel = root.Add<ConsentWorld>();
        var sheet = Greeting(root, Welcome, LandscapeWidth);
        panel.termsOfServiceLabel = sheet.Paragraph("About", AboutData, Prose);
        AllLinks(sheet, panel);
        panel.termsOfServiceToggle = Choice(sheet, "Terms", AgreeToTerms, panel.OnValueChangeTermsOfServiceToggle);
        StartButton(sheet, panel, "Start playing");
    }

    private static void BuildEU(SceneObject root)
    {
        // Each paragraph stands directly above the box it explains, the required terms first and
        // the optional ads second.
        var panel = root.Add<ConsentEU>();
        var sheet = Greeting(root, Welcome, WideLandscapeWidth);
        panel.termsOfServiceCompanyLabel = sheet.Paragraph("About", AboutData, Prose);
        panel.termsOfServiceToggle = Choice(sheet, "Terms", AgreeToTerms, panel.OnValueChangeTermsOfServiceToggle);
        panel.personalCompanyLabel = sheet.Paragraph("AboutAds", AboutAds, Prose);
        panel.targetingAdsToggle = Choice(sheet, "TargetingAds", AgreeToAds, panel.OnValueChangeTargetingAdsToggle);
        AllLinks(sheet, panel);
        StartButton(sheet, panel, "Start playing");
    }

    private static void BuildKR(SceneObject root)
    {
        var panel = root.Add<ConsentKR>();
        var sheet = Greeting(root, "환영합니다 · Welcome", WideLandscapeWidth);
        // The text holds both languages and is set at 22, where Prose has 24.
        panel.termsOfServicesLabel = sheet.Paragraph("About", AboutDataInKorean, Prose with { Size = 22 });
        panel.termsOfServiceToggle = Choice(
            sheet, "Terms", "이용약관에 동의합니다. (필수)\nI accept the Terms of Service.", panel.OnClickTermsOfServiceToggle);
        panel.protectionPolicyToggle = Choice(
            sheet,
            "ProtectionPolicy",
            "개인정보 수집 및 이용에 동의합니다. (필수)\nI accept the Privacy Policy.",
            panel.OnClickProtectionPolicyToggle);
        // Two links with captions in both languages, in place of the three that AllLinks gives.
        LinkRow(
            sheet,
            ("TermsLink", "이용약관 · Terms", panel.OnClickTermsOfSercvicesLink),
            ("PrivacyLink", "개인정보 · Privacy", panel.OnClickPrivacyPolicyLink));
        StartButton(sheet, panel, "시작 · Start playing");
    }

    private static void BuildTargetingAds(SceneObject root)
    {
        var panel = root.Add<ConsentTargetingAds>();
        root.Fill().Node("Veil").Veil(Palette.Dimming);
        // With equal widths for both orientations, the sheet stays as wide when the screen turns.
        var sheet = root.Node("Panel").Scaled(KitScale).Add(new Sheet("Personalised ads", PortraitWidth, PortraitWidth));
        panel.termsOfServiceLabel = sheet.Paragraph("AboutAds", AboutAds, Prose);
        // The handler looks the toggle up when it fires. Passing the field's value here would pass
        // null, because Choice has not returned yet.
        panel.targetingAdsToggle =
            Choice(sheet, "TargetingAds", AgreeToAds, () => panel.OnClickTargetingAdsToggle(panel.targetingAdsToggle));
        LinkRow(
            sheet,
            ("PrivacyLink", "Privacy Policy", panel.OnClickHereLink),
            ("PartnersLink", "Ad partners", panel.OnClickAdvertisingNetworksAndTheirPartnersLink));
        // Save stores nothing itself: the toggle's handler has already stored each change, and
        // this only raises the event that closes the panel.
        sheet.Row("Buttons", Sizes.ButtonHeight).Node("Save").PrimaryButton("Save", panel.OnClickSaveButton);
    }
}
