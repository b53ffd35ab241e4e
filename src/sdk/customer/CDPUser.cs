/*
 * Describes the player in a registration reply, as CDPAuthResponse.User. CDPManager takes a copy
 * for its own User property and announces UserId as the ID that TolSDKCore saves. The setters are
 * private, so code outside the class cannot change a player.
 */
using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>A player as the customer-data service knows them.</summary>
public sealed class CDPUser : IUserInfo
{
    public CDPUser() { }

    public CDPUser(CDPUser other) => (DisplayName, UserId, Email, ProviderString, PhoneNumber, PhotoUrl) =
        (other.DisplayName, other.UserId, other.Email, other.ProviderString, other.PhoneNumber, other.PhotoUrl);

    [JsonPropertyName("username")]
    public string? DisplayName { get; private set; }

    [JsonPropertyName("tolvaneId")]
    public string? UserId { get; private set; }

    [JsonPropertyName("email")]
    public string? Email { get; private set; }

    [JsonPropertyName("provider")]
    public string? ProviderString { get; private set; }

    [JsonPropertyName("phonenumber")]
    public string? PhoneNumber { get; private set; }

    [JsonPropertyName("photourl")]
    public Uri? PhotoUrl { get; private set; }

    /// <summary>
    /// Kept out of the JSON, where the name "provider" belongs to ProviderString.
    /// </summary>
    [JsonIgnore]
    public AuthProvider Provider { get; }
}
