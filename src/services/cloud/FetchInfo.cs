namespace Thawline.Services;

/// <summary>How the last fetch of remote values went. Times are in UTC.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.Invalid,
    DateTime FetchTime = default,
    DateTime ThrottleEnd = default);
