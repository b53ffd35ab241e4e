namespace Thawline.Services;

/// <summary>Whether the player allows being tracked across apps.</summary>
public enum TrackingAnswer
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
