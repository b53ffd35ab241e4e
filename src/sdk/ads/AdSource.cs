namespace Tolvane;

/// <summary>Where an ad's content comes from.</summary>
public enum AdSource
{
    None,
    AdMob,
    CrossPromo,
}
