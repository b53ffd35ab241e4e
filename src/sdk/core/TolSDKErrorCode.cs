namespace Tolvane;

/// <summary>The kinds of error that the SDK reports.</summary>
public enum TolSDKErrorCode
{
    None,
    Unknown,
    NativeSDKInit,
    TolSDKInit,
    RemoteConfigFetch,
    CDPAuth,
}
