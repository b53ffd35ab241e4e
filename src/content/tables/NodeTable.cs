using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>What trees, rocks and ice mountains yield, and how soon they grow back.</summary>
public static class NodeTable
{
    /// <summary>About this many units of each of an ice mountain's two kinds.</summary>
    public const int MountainReward = 30;

    public const int MountainHits = 8;
    public const float MountainSeconds = 180f;

    /// <summary>A swing gives from none to one less than <c>Pieces</c>.</summary>
    public static (int Pieces, float RegrowSeconds) Yield(CollectableTypes kind) => kind switch
    {
        Diamond or BlueCrystal or PurpleCrystal or WhiteCrystal or Platinum => (3, 24f),
        Gold or Silver or Bronze or Iron => (3, 18f),
        _ => (3, 15f),
    };
}
