namespace Tolvane;

/// <summary>How far start-up has got. <see cref="Init"/> is final.</summary>
public enum TolSDKState
{
    Loading,
    Init,
    Error,
}
