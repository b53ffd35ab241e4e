using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>One of the publisher's own ads: its picture, and where a tap leads.</summary>
public sealed record CampaignData(
    [property: JsonPropertyName("imageUrl")] string? ImageUrl,
    [property: JsonPropertyName("redirectUrl")] string? RedirectUrl);
