namespace Tolvane;

/// <summary>The profile properties that the service itself defines.</summary>
public enum UserPropertyKeyCode
{
    Custom,
    Name,
    Email,
    UserID,
    AppSetId,
    AdvertisingId,
}
