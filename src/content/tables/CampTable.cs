using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>The numbers of warehouses, tents, the farm and those who work for them.</summary>
public static class CampTable
{
    public const int WarehouseCapacity = 50;
    public const int TentPlaces = 4;
    public const float WorkerSpeed = 2.2f;
    public const float WorkerReach = 2.6f;

    /// <summary>Long enough at each node for two blows, and at the warehouse to unload.</summary>
    public const float WorkerPause = 1.8f;

    public const int CrewSize = 5;

    /// <summary>The crew works only while the player is in town, so a load must come in within an ordinary visit.</summary>
    public const int CrewAwaySeconds = 20;

    public const int FarmPrice = 250;
    public const float FarmHoldSeconds = 2f;

    /// <summary>What the town's crew can be sent for, and how many on each. The kitchens and the jeweller use it all.</summary>
    public static readonly (CollectableTypes Kind, int Most)[] CrewWorks = [(Wood, 2), (Meat, 2), (Apple, 2), (Lather, 1)];

    /// <summary>Paid in wood.</summary>
    public static UpgradeData WarehouseUpgrade() => new() { incAmount = 25f, startPrice = 15, IncrPrice = 10 };

    /// <summary>Paid in coins.</summary>
    public static UpgradeData TentUpgrade() => new() { incAmount = 1f, startPrice = 200, IncrPrice = 250 };
}
