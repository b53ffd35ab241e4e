namespace Thawline.Game;

/// <summary>What scene objects know each other by when they touch.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>A warm zone.</summary>
    public const string Mask = "Mask";

    /// <summary>A node that can be hit.</summary>
    public const string Objects = "Objects";

    public const string Enemy = "Enemy";
    public const string SnowMan = "SnowMan";
    public const string Npc = "NPC";
    public const string SnowTower = "SnowTower";
    public const string Building = "Building";
    public const string Collectable = "Collectable";
    public const string Magnet = "Magnet";
    public const string UiDrag = "UiDrag";
}
