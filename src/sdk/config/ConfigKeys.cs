namespace Tolvane;

/// <summary>The remote keys that hold the SDK's configuration.</summary>
public static class ConfigKeys
{
    public const string TolSDKConfig = "tolsdk_config";
    public const string IOSTolSDKConfig = "ios_tolsdk_config";
}
