using System.Text.Json;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The settings that identify the app to outside services: the advertising identifiers, the store
/// package, and the hosts of the privacy policy, the share pages and the store's web page. The
/// desktop app reads them from its settings file at start; these defaults are what it ships with.
/// </summary>
public sealed record AppSettings
{
    public string AdAppId { get; init; } = "bbe-desktop-app";

    public string AdBannerUnitId { get; init; } = "bbe-desktop-banner";

    public string AdRewardedUnitId { get; init; } = "bbe-desktop-rewarded";

    public string StorePackageId { get; init; } = "com.tolvane.marrowgate";

    public string PrivacyPolicyHost { get; init; } = "tolvane.example";

    public string TwitterHost { get; init; } = "twitter.com";

    public string LineHost { get; init; } = "line.me";

    public string StoreWebHost { get; init; } = "play.google.com";

    public AdSimulatorSettings AdSimulator { get; init; } = new();

    public static AppSettings Current { get; set; } = new();

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads the settings file; a missing or damaged file logs a line and gives the shipped defaults.</summary>
    public static AppSettings Load(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warn($"no settings file at {path}; using the shipped settings");
            return new AppSettings();
        }
        try
        {
            var read = JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), Json)
                ?? throw new JsonException("the file holds no settings");
            return read.WithDefaultsForBlanks();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"the settings file {path} could not be read ({e.Message}); using the shipped settings");
            return new AppSettings();
        }
    }

    /// <summary>An empty identifier or host would make a broken link: the shipped value stands in for it.</summary>
    private AppSettings WithDefaultsForBlanks()
    {
        var shipped = new AppSettings();
        string Or(string? value, string fallback, string name)
        {
            if (!string.IsNullOrWhiteSpace(value))
            {
                return value.Trim();
            }
            Log.Warn($"setting {name} is empty; using {fallback}");
            return fallback;
        }
        return new AppSettings
        {
            AdAppId = Or(AdAppId, shipped.AdAppId, nameof(AdAppId)),
            AdBannerUnitId = Or(AdBannerUnitId, shipped.AdBannerUnitId, nameof(AdBannerUnitId)),
            AdRewardedUnitId = Or(AdRewardedUnitId, shipped.AdRewardedUnitId, nameof(AdRewardedUnitId)),
            StorePackageId = Or(StorePackageId, shipped.StorePackageId, nameof(StorePackageId)),
            PrivacyPolicyHost = Or(PrivacyPolicyHost, shipped.PrivacyPolicyHost, nameof(PrivacyPolicyHost)),
            TwitterHost = Or(TwitterHost, shipped.TwitterHost, nameof(TwitterHost)),
            LineHost = Or(LineHost, shipped.LineHost, nameof(LineHost)),
            StoreWebHost = Or(StoreWebHost, shipped.StoreWebHost, nameof(StoreWebHost)),
            AdSimulator = AdSimulator ?? shipped.AdSimulator,
        };
    }
}
