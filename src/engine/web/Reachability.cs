namespace Thawline.Engine;

/// <summary>How the device is connected, which says nothing of whether the internet answers.</summary>
public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalAreaNetwork,
}
