namespace Thawline.Services;

/// <summary>Why a fetch failed; <see cref="Invalid"/> when it did not.</summary>
public enum FetchFailure
{
    Invalid,
    Throttled,
    Error,
}
