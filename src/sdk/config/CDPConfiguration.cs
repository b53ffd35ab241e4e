using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>How the app is known to the customer-data service. No record, so that printing it shows no key.</summary>
public sealed class CDPConfiguration
{
    [JsonPropertyName("appId")]
    public int AppID { get; init; }

    /// <summary>The bearer token until the service has issued one of its own.</summary>
    [JsonPropertyName("projectKey")]
    public string? ProjectKey { get; init; }

    [JsonPropertyName("proxyUrl")]
    public string? ProxyUrl { get; init; }

    [JsonPropertyName("launchMode")]
    public string? LaunchMode { get; init; }

    [JsonPropertyName("environment")]
    public string? Environment { get; init; }

    [JsonPropertyName("isKidsMode")]
    public bool IsKidsMode { get; init; }
}
