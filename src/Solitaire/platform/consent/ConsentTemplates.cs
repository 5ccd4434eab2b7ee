namespace Solitaire.Platform;

/// <summary>The consent canvas and its four panels. Each panel fits itself to the screen, so the window may turn under it.</summary>
internal static class ConsentTemplates
{
    private const float PortraitWidth = 672;
    private const float LandscapeWidth = 960;
    private const float BilingualLandscapeWidth = 1180;
    private const float ChoiceHeight = 80;
    private const float StartButtonWidth = 380;
    private const float LinkWidth = 200;

    /// <summary>The canvas counts 640 units where the kit's measures count 720.</summary>
    private const float KitScale = 640f / Screen.ShortSide;

    private const string Welcome = "Welcome to TriPeaks";
    private const string AgreeToTerms = "I accept the Terms of Service and the Privacy Policy.";
    private const string AgreeToAds = "Allow personalised ads (optional).";

    private const string AboutData = "This game by {0} keeps your progress, a random ID and a log of game events on this computer. "
        + "Nothing is sent anywhere unless an online service has been set up in its settings file.";

    private const string AboutAds = "This version has no ad network. Should {0} add one, your answer decides whether its ads "
        + "may be chosen for you.";

    private const string AboutDataInKorean = "{0}의 이 게임은 진행 상황, 임의의 ID, 게임 이벤트 기록을 이 컴퓨터에 저장합니다. "
        + "설정 파일에 온라인 서비스를 지정하지 않는 한 어떤 정보도 외부로 전송되지 않습니다.\n개인정보 처리방침: {1}\n문의: {2}\n\n"
        + AboutData + "\nQuestions: {3}";

    private static readonly TextStyle Prose = TextStyles.Body with { Size = 24, Alignment = Anchor.TopLeft };

    public static void Register(Resources resources)
    {
        resources.Add(new Template(nameof(QXConsent), BuildCanvas));
        resources.Add(new Template(nameof(ConsentWorld), BuildWorld));
        resources.Add(new Template(nameof(ConsentTargetingAds), BuildTargetingAds));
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
        root.Add<QXConsent>();
    }

    private static void BuildWorld(SceneObject root)
    {
        var panel = root.Add<ConsentWorld>();
        var sheet = Frame(root, Welcome, LandscapeWidth);
        panel.termsOfServiceLabel = sheet.Paragraph("About", AboutData, Prose);
        LinkRow(sheet, panel);
        panel.termsOfServiceToggle = Choice(sheet, "Terms", AgreeToTerms, panel.OnValueChangeTermsOfServiceToggle);
        StartButton(sheet, panel, "Start playing");
    }

    private static void BuildEU(SceneObject root)
    {
        var panel = root.Add<ConsentEU>();
        var sheet = Frame(root, Welcome, BilingualLandscapeWidth);
        panel.termsOfServiceCompanyLabel = sheet.Paragraph("About", AboutData, Prose);
        panel.termsOfServiceToggle = Choice(sheet, "Terms", AgreeToTerms, panel.OnValueChangeTermsOfServiceToggle);
        panel.personalCompanyLabel = sheet.Paragraph("AboutAds", AboutAds, Prose);
        panel.targetingAdsToggle = Choice(sheet, "TargetingAds", AgreeToAds, panel.OnValueChangeTargetingAdsToggle);
        LinkRow(sheet, panel);
        StartButton(sheet, panel, "Start playing");
    }

    private static void BuildKR(SceneObject root)
    {
        var panel = root.Add<ConsentKR>();
        var sheet = Frame(root, "환영합니다 · Welcome", BilingualLandscapeWidth);
        panel.termsOfServicesLabel = sheet.Paragraph("About", AboutDataInKorean, Prose with { Size = 22 });
        panel.termsOfServiceToggle = Choice(
            sheet, "Terms", "이용약관에 동의합니다. (필수)\nI accept the Terms of Service.", panel.OnClickTermsOfServiceToggle);
        panel.protectionPolicyToggle = Choice(
            sheet, "ProtectionPolicy", "개인정보 수집 및 이용에 동의합니다. (필수)\nI accept the Privacy Policy.", panel.OnClickProtectionPolicyToggle);
        StartButton(sheet, panel, "시작 · Start playing");
    }

    private static void BuildTargetingAds(SceneObject root)
    {
        var panel = root.Add<ConsentTargetingAds>();
        var sheet = Frame(root, "Personalised ads", PortraitWidth);
        panel.termsOfServiceLabel = sheet.Paragraph("AboutAds", AboutAds, Prose);
        panel.targetingAdsToggle = Choice(sheet, "TargetingAds", AgreeToAds, () => panel.OnClickTargetingAdsToggle(panel.targetingAdsToggle));
        var links = sheet.Row("Links", Spacing.Section);
        Link(links, "PrivacyLink", -0.5f, "Privacy Policy", panel.OnClickHereLink);
        Link(links, "PartnersLink", 0.5f, "Ad partners", panel.OnClickAdvertisingNetworksAndTheirPartnersLink);
        sheet.Row("Buttons", Sizes.ButtonHeight).Node("Save").PrimaryButton("Save", panel.OnClickSaveButton);
    }

    private static Sheet Frame(SceneObject root, string title, float landscapeWidth)
    {
        root.Fill().Node("Veil").Veil(Palette.Dimming);
        return root.Node("Panel").Scaled(KitScale).Add(new Sheet(title, PortraitWidth, landscapeWidth));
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

    private static void LinkRow(Sheet sheet, ConsentPanel panel)
    {
        var links = sheet.Row("Links", Spacing.Section);
        Link(links, "TermsLink", -1, "Terms of Service", panel.OnClickTermsOfSercvicesLink);
        Link(links, "PrivacyLink", 0, "Privacy Policy", panel.OnClickPrivacyPolicyLink);
        Link(links, "PartnersLink", 1, "Ad partners", panel.OnClickAdvertisingNetworksAndTheirPartnersLink);
    }

    private static void Link(SceneObject row, string name, float place, string caption, Action onClick) =>
        row.Node(name).Size(LinkWidth, Spacing.Section).At(place * LinkWidth, 0).LinkButton(caption, onClick);

    // Not the kit's button: here the panel, not the pointer, chooses the face.
    private static void StartButton(Sheet sheet, TermsPanel panel, string caption)
    {
        panel.buttonSprites = [Art.Get(ButtonSkin.Secondary.Normal), Art.Get(ButtonSkin.Primary.Normal)];
        var face = sheet.Row("Buttons", Sizes.ButtonHeight).Node("Start").Size(StartButtonWidth, Sizes.ButtonHeight);
        panel.startButtonImage = face.Image(panel.buttonSprites[0]);
        ControlLook.AddContent(face.Button(panel.OnClickStartPlayingButton), face)
            .Node("Caption").Fill(new Insets(Spacing.Medium, 0, Spacing.Medium, Spacing.Tiny)).ValueLabel(caption);
    }
}
