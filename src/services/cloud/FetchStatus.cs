namespace Thawline.Services;

/// <summary>The outcome of a fetch of remote values.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
