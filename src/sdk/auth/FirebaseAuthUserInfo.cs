namespace Tolvane;

/// <summary>A snapshot of a cloud user, or of nobody.</summary>
public sealed class FirebaseAuthUserInfo(CloudUser? user, AuthProvider provider) : IUserInfo
{
    public string? PhoneNumber => user?.PhoneNumber;

    public string? UserId => user?.UserId;

    public AuthProvider Provider => provider;

    public string? DisplayName => user?.DisplayName;

    public string? Email => user?.Email;

    public Uri? PhotoUrl => user?.PhotoUrl;
}
