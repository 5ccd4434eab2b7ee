using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Platform;

/// <summary>The shipped settings.json with the one in the data folder laid over it. An empty address means no request.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public static GameSettings Current => App.Current.Kit<GameSettings>();

    /// <summary>A country code that counts in place of the locale's region.</summary>
    public string CountryOverride { get; init; } = "";

    /// <summary>Fill every ad request with a plainly labelled panel.</summary>
    public bool PlaceholderAds { get; init; }

    public string CompanyName { get; init; } = "";

    public string SupportEmail { get; init; } = "";

    public string SupportSite { get; init; } = "";

    public string TermsOfServicePage { get; init; } = "";

    public string PrivacyPolicyPage { get; init; } = "";

    public string AdvertisingPartnersPage { get; init; } = "";

    /// <summary>Where every link into a phone's store leads.</summary>
    public string StorePage { get; init; } = "";

    public string ControlCenterAddress { get; init; } = "";

    /// <summary>The 16 ASCII characters that the control center encrypts with.</summary>
    public string EncryptionKey { get; init; } = "";

    /// <summary>The only sender whose push messages are taken.</summary>
    public string PushSenderId { get; init; } = "";

    public string CollectorAddress { get; init; } = "";

    public string SecondaryCollectorAddress { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string AttributionAppId { get; init; } = "";

    public string CrossPromotionClickAddress { get; init; } = "";

    public string CrossPromotionImpressionAddress { get; init; } = "";

    /// <summary>Where the test-automation server listens, for a player whose user level starts it.</summary>
    public int TestServerPort { get; init; } = 14813;

    /// <summary>Reads the file of each folder; a later value wins. A damaged file is reported and skipped.</summary>
    public static GameSettings Load(params string[] folders) =>
        folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists).Aggregate(new GameSettings(), Overlay);

    // A record would print its keys.
    public override string ToString() => nameof(GameSettings);

    private static GameSettings Overlay(GameSettings settings, string path)
    {
        try
        {
            var merged = JsonSerializer.SerializeToNode(settings, Format)!;
            var values = JsonNode.Parse(File.ReadAllText(path), documentOptions: Syntax) as JsonObject;
            foreach (var (name, value) in values ?? throw new JsonException("It holds no object."))
            {
                merged[name] = value?.DeepClone();
            }

            return merged.Deserialize<GameSettings>(Format)!;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings in {path} are ignored: {error.Message}");
            return settings;
        }
    }
}
