namespace Thawline.Game;

/// <summary>The tags that a relay can listen for.</summary>
public enum AllTags
{
    None,
    Player,
    Childs,
    CollidingObstacle,
    RampEntrance,
    Ramp,
    Gap,
    Boss,
    BossWeapon,
}
