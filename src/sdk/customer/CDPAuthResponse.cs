using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>The reply to a registration. No record, so that printing it shows no token.</summary>
public sealed class CDPAuthResponse
{
    [JsonPropertyName("jwt")]
    public string? JWT { get; init; }

    [JsonPropertyName("user")]
    public CDPUser? User { get; init; }
}
