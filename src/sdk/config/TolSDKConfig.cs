/*
 * Carries the settings that TolSDKCore.ParseConfig reads from the JSON text under the remote key
 * "tolsdk_config". The accepted object becomes TolSDKCore.Config, where other classes look up
 * single settings. Only the presence of CDPConfig is checked, so a reader of any other property
 * must expect its default.
 */
using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>All of the SDK's settings. An absent key leaves 0, false or null.</summary>
public sealed class TolSDKConfig
{
    [JsonPropertyName("ad_unit_data")]
    public AdUnitDataCollection? AdData { get; init; }

    /// <summary>In seconds.</summary>
    [JsonPropertyName("campaign_refresh_interval")]
    public int CampaignRefreshInterval { get; init; }

    /// <summary>
    /// Needs its closing slash, because RestClient joins it directly to paths such as
    /// "v1/campaigns". CDPManager keeps the first value that is not empty.
    /// </summary>
    [JsonPropertyName("cdp_base_url")]
    public string? CDPBaseUrl { get; init; }

    /// <summary>
    /// Required: ParseConfig rejects the whole configuration when this is null, and start-up fails.
    /// </summary>
    [JsonPropertyName("cdpconfig")]
    public CDPConfiguration? CDPConfig { get; init; }

    [JsonPropertyName("country_code")]
    public int CountryCode { get; init; }

    [JsonPropertyName("google_web_client_id")]
    public string? GoogleWebClientID { get; init; }

    [JsonPropertyName("is_portrait")]
    public bool IsPortraitOrientation { get; init; }

    /// <summary>The customer-data token goes in place of {0}.</summary>
    [JsonPropertyName("loyalty_url")]
    public string? LoyaltyUrlFormat { get; init; }

    [JsonPropertyName("phone_auth_otp_length")]
    public int PhoneAuthOTPLength { get; init; }

    [JsonPropertyName("privacy_policy_link")]
    public string? PrivacyPolicyLink { get; init; }

    [JsonPropertyName("tnclink")]
    public string? TnCLink { get; init; }

    [JsonPropertyName("iap_catalogue")]
    public object? IAPCatalogue { get; init; }

    [JsonPropertyName("provider_ids")]
    public ProviderIDs? ProviderIDs { get; init; }

    /// <summary>Red, green and blue from 0 to 255, with commas between.</summary>
    [JsonPropertyName("loyalty_color_code")]
    public string? LoyaltyColorCode { get; init; }

    /// <summary>A fraction of the screen's height.</summary>
    [JsonPropertyName("crosspromo_banner_height_perc")]
    public float CrossPromoBannerHeightPerc { get; init; }

    [JsonPropertyName("interstitial_reload_on_fail_interval")]
    public float InterstitialReloadOnFailInterval { get; init; }

    [JsonPropertyName("rewardvideo_reload_on_fail_interval")]
    public float RewardVideoReloadOnFailInterval { get; init; }
}
