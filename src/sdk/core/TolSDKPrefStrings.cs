/*
 * Names the saved values; ProjectKey, StrapiJWT and FCMToken go with PrefDataManager's secret
 * methods and the others with its plain ones, so reader and writer must use the same kind.
 */
namespace Tolvane;

/// <summary>The SDK's saved keys, before <see cref="PrefDataManager.VersionPrefix"/> is added.</summary>
public static class TolSDKPrefStrings
{
    public const string ProjectKey = "project_key";
    public const string TolvaneID = "tolvane_id";
    public const string StrapiJWT = "strapi_jwt";
    public const string AppsetID = "appset_id";
    public const string GPGSId = "gpgs_id";
    public const string FCMToken = "fcm_token";
    public const string FirebasePseudoID = "firebase_pseudo_id";
}
