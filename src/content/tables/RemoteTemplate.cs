/*
 * Builds the default remote values as a dictionary from name to text. Values takes the default
 * text of each copied key, then adds the SDK's configuration as one JSON string. SdkConfig builds
 * that object, with its ad units from AdUnit and some of its addresses open to change through
 * Settings.
 */
using System.Text.Json.Nodes;
using Tolvane;

namespace Thawline.Content;

/// <summary>What the local cloud serves until <c>remote-values.json</c> says otherwise.</summary>
public static class RemoteTemplate
{
    public const string AccountProvider = "account";
    public const string PhoneProvider = "phone";

    /// <summary>The default opens nothing but the local stand-in.</summary>
    public static string ProjectKey => Settings.Get("project_key", "thawline-local-project");

    public static Dictionary<string, string> Values()
    {
        // Names must differ among the copied keys, or ToDictionary throws.
        Dictionary<string, string> values = RemoteKeys.Copied.ToDictionary(key => key.Name, key => key.DefaultText);
        // Setting by index replaces an entry of this name if the copied keys brought one, where
        // Add would throw.
        values[ConfigKeys.TolSDKConfig] = SdkConfig().ToJsonString();
        return values;
    }

    /// <summary>
    /// Makes a new tree at each call, as a JSON node can have only one parent. The {0} in the
    /// loyalty address is not filled in here: the string is not an interpolated one, so the mark
    /// reaches the reader as it stands.
    /// </summary>
    public static JsonObject SdkConfig() => new()
    {
        ["ad_unit_data"] = new JsonObject
        {
            ["data"] = new JsonArray(
                AdUnit(AdTest.TestBannerID, "banner", "Banner"),
                AdUnit(AdTest.TestInterstitialID, "interstitial", "Interstitial"),
                AdUnit(AdTest.TestRewardVideoID, "reward_video", "Rewarded video")),
        },
        ["campaign_refresh_interval"] = 30,
        ["cdp_base_url"] = Settings.Get("cdp_base_url", Web.LocalAddress),
        ["cdpconfig"] = new JsonObject { ["appId"] = 1, ["projectKey"] = ProjectKey },
        ["loyalty_url"] = Settings.Get("loyalty_url", Web.LocalAddress + "loyalty?token={0}"),
        ["phone_auth_otp_length"] = 6,
        ["provider_ids"] = new JsonObject { ["google"] = AccountProvider, ["phone"] = PhoneProvider, ["gpgs"] = "games" },
        ["loyalty_color_code"] = "142,92,230",
        ["crosspromo_banner_height_perc"] = 0.088,
        ["interstitial_reload_on_fail_interval"] = 10,
        ["rewardvideo_reload_on_fail_interval"] = 10,
    };

    private static JsonObject AdUnit(string id, string type, string name) => new()
    {
        ["id"] = id,
        ["type"] = type,
        ["ad_name"] = name,
        ["ad_unitId"] = $"sample/{type}",
        ["enabled"] = true,
        ["crosspromo_override"] = false,
        ["ad_placement"] = "bottom",
    };
}
