/*
 * Puts the platform layer's objects and data within reach of the app. Install registers builder
 * methods and delegates under names, in the app's resources and in the screen catalogue's
 * services, and the Build methods fill a scene object when one of them is run. The delegates read
 * the catalogue and GameSettings.Current at that moment, so they report the state of that time and
 * not of Install.
 */
using Narwhex.Json;

namespace Solitaire.Platform;

/// <summary>Registers the platform object and the consent panels, and supplies the catalogue and the reminders.</summary>
public static class PlatformContent
{
    /// <summary>The publisher, which also names the consent settings among the resources.</summary>
    public const string CompanyName = "TriPeaksTeam";

    public const string BundleIdentifier = "com.example.tripeaks";

    public static void Install(App app)
    {
        // The template's name comes from Module.ModuleCntx, so whoever loads the platform object
        // has to use the same constant.
        app.Resources.Add(new Template(Module.ModuleCntx, BuildPlatformObject));
        ScreenCatalog.Of(app).Services["Pursewell"] = BuildStore;
        ScreenCatalog.Of(app).Services["Reminders"] = BuildReminders;
        // The catalogue's keys are read when the delegate runs, so scenes and popups added after
        // Install but before that are still listed.
        app.Resources.Add(nameof(SceneGraph), () => DescribeScenes(ScreenCatalog.Of(app)));
        ConsentTemplates.Register(app.Resources);
        // QXConsent.LoadSetting looks this up by the CompanyName constant, while the name shown to
        // the player comes from the settings file. Any of the five values left empty makes
        // DidFillEverything return false there.
        app.Resources.Add(CompanyName, () => new QXConsentSetting
        {
            companyDisplayName = GameSettings.Current.CompanyName,
            termsOfServiceURL = GameSettings.Current.TermsOfServicePage,
            privacyPolicyURL = GameSettings.Current.PrivacyPolicyPage,
            advertisingPartnersURL = GameSettings.Current.AdvertisingPartnersPage,
            emailAddressForCRM = GameSettings.Current.SupportEmail,
        });
    }

    /// <summary>
    /// The splash scene is listed by name alone; the play scene carries each scene and popup key of
    /// the catalogue.
    /// </summary>
    private static string DescribeScenes(ScreenCatalog catalog) => JsonWriter.Serialize(new SceneGraph
    {
        uScenes =
        [
            new() { name = EngineScenes.Splash },
            new() { name = EngineScenes.Play, scenes = [.. catalog.Scenes.Keys], popups = [.. catalog.Popups.Keys] },
        ],
    });

    private static void BuildStore(SceneObject item) => item.Add(new PursewellContext
    {
        inventoryItems =
        [
            new() { id = ControlCenter.MoneyItem, name = "Coins", consumable = true, hidden = false },
            new() { id = "welcome_pkg", name = "Welcome purse" },
        ],
        shopItems =
        [
            new()
            {
                // The reward refers to the coins by ControlCenter.MoneyItem, the id that the
                // inventory list gives them. Both places must keep the same id for the hundred
                // coins to match a listed item.
                id = "welcome",
                name = "Welcome purse",
                description = "A hundred coins.",
                productId = "welcome",
                rewards = [new() { itemId = ControlCenter.MoneyItem, count = 100 }],
            },
        ],
    });

    private static void BuildReminders(SceneObject item) => item.Add(new PushHandler
    {
        key = "comeback",
        title = "TriPeaks",
        messageList = ["Today's daily challenge is waiting.", "Three peaks are waiting to be cleared.", "Time for a quick deal?"],
        dayListAfterLastPlay = [1, 3, 7],
        sendingHour = 19,
        isShouldCancledToday = true,
    });

    private static void BuildPlatformObject(SceneObject item)
    {
        item.Add<PlatformContext>();
        ServicesContent.AddTo(item);
    }
}
