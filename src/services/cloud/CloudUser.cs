namespace Thawline.Services;

/// <summary>A signed-in account.</summary>
public sealed record CloudUser(string UserId)
{
    public string DisplayName { get; init; } = "";

    public string Email { get; init; } = "";

    public string PhoneNumber { get; init; } = "";

    public Uri? PhotoUrl { get; init; }

    /// <summary>One for each sign-in method linked to the account.</summary>
    public IReadOnlyList<string> ProviderIds { get; init; } = [];
}
