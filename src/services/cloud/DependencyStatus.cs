namespace Thawline.Services;

/// <summary>Whether the cloud client can run, and if not, why.</summary>
public enum DependencyStatus
{
    Available,
    Disabled,
    Invalid,
    Missing,
    NotPermitted,
    UpdateRequired,
    Updating,
    Other,
}
