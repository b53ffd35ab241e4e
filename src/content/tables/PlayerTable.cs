namespace Thawline.Content;

/// <summary>What the player can do before any upgrade, in world units.</summary>
public static class PlayerTable
{
    public const float WalkingSpeed = 3f;
    public const float AxeReach = 2.2f;
    public const float MagnetReach = 4.5f;
}
