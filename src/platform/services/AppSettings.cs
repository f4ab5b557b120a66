/*
 * Holds the settings read from a JSON file, which Services loads once, on first use. A property
 * that the JSON leaves out keeps the initial value given here, so a partial file is enough; names
 * must match exactly, case included.
 */
using System.Text.Json;

namespace Zephrana.Platform;

/// <summary>Addresses and ids from settings.json beside the program. An empty address does nothing.</summary>
public sealed record AppSettings
{
    public string SupportMail { get; init; } = "";
    public string PrivacyPage { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string PromotedAppPage { get; init; } = "";
    public string TranslationEndpoint { get; init; } = "";
    public string AccessCode { get; init; } = "7392";
    public string AdvertisementGameId { get; init; } = "zephrana";
    public string InterstitialPlacement { get; init; } = "interstitial";
    public string RewardedPlacement { get; init; } = "rewarded";
    public string BannerPlacement { get; init; } = "banner";
    public bool ShowInterstitials { get; init; } = true;

    /// <summary>A file that is missing or cannot be read gives the defaults.</summary>
    public static AppSettings Read(string path)
    {
        try
        {
            // Makes a null for one of the strings throw a JsonException, so the whole file is
            // ignored rather than a null slipping into a property declared as never null.
            var options = new JsonSerializerOptions { RespectNullableAnnotations = true };
            // A file holding just the JSON word null deserializes to null, and gives the defaults
            // too.
            return File.Exists(path)
                ? JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), options) ?? new()
                : new();
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Error($"Ignoring {path}: {error.Message}");
            return new();
        }
    }
}
