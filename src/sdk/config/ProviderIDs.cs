using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>The ids by which the cloud client names each way of signing in.</summary>
public sealed record ProviderIDs(
    [property: JsonPropertyName("google")] string? Google,
    [property: JsonPropertyName("phone")] string? Phone,
    [property: JsonPropertyName("gpgs")] string? GPGS);
