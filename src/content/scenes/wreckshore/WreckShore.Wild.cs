/*
 * Puts the land's animals, snowmen, shovel pad and snow towers on the map, each under a name of
 * its own and at fixed coordinates. Build calls PlaceWild before PlaceTutorial, which searches for
 * the towers placed here.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

public static partial class WreckShore
{
    /// <summary>The ones that a new player meets first.</summary>
    public const string FirstWolf = "LandingWolf", FirstTower = "QuarryTower";

    private static void PlaceWild(Map map)
    {
        map.Prowler(FirstWolf, EnemyType.Wolf, 33.5f, 33.5f);
        map.Prowler("BeachWolf", EnemyType.Wolf, 34f, 7f);
        map.Prowler("HeartWolf", EnemyType.Wolf, 18f, 42f);
        map.Prowler("PointWolf", EnemyType.Wolf, 62f, 15f);
        map.Prowler("HeartBear", EnemyType.Bear, 42f, 46.5f);
        map.Prowler("CliffBear", EnemyType.Bear, 63f, 62f);
        map.Prowler("HeartYeti", EnemyType.Yeti, 25f, 51f);
        map.Prowler("CliffYeti", EnemyType.Yeti, -2f, 70f);

        // Guards go through a call of their own, apart from the prowlers above, so moving an
        // animal from one group to the other means changing the method as well as the name.
        map.Guard("QuarryWolf1", EnemyType.Wolf, 38f, 17f);
        map.Guard("QuarryWolf2", EnemyType.Wolf, 55f, 31f);
        map.Guard("MeadowBear", EnemyType.Bear, 66f, 39f);
        map.Guard("OldFarmBear", EnemyType.Bear, 50.5f, 67f);
        map.Guard("MineYeti", EnemyType.Yeti, 26f, 71f);
        map.Guard("CoveYeti", EnemyType.Yeti, -8f, 40.5f);

        map.Snowman("LandingSnowman1", Wood, 27f, 6.5f);
        map.Snowman("LandingSnowman2", Coal, 32f, 25.5f);
        map.Snowman("ShoreSnowman", Iron, 1f, 27f);
        map.Snowman("HeartSnowman", Coal, 9f, 41f);
        map.Snowman("QuarrySnowman", Rock, 66f, 31f);
        map.Snowman("MeadowSnowman", Apple, 70f, 58f);
        map.Snowman("OldFarmSnowman", Carrots, 31f, 55f);
        map.Snowman("MineSnowman", Bronze, 3f, 77f);

        // Position and radius come from the same Sites entry that the tutorial's shovel steps
        // point at, so moving the pad there moves both.
        ShovelTemplates.Pad(map.Stand("QuarryShovelPad", Sites.ShovelPad.At), Sites.ShovelPad.Radius);
        // FirstTower must stay at index 0, since the tutorial looks for the tower nearest to that
        // site. The towers take 4, 7 and 10 hits, and their goods add up to 50, 70 and 65.
        map.Tower(FirstTower, Sites.SnowTowers[0], hits: 4, (Rock, 20), (Iron, 15), (Coal, 15));
        map.Tower("PointTower", Sites.SnowTowers[1], hits: 7, (Gold, 20), (Rock, 30), (Iron, 20));
        map.Tower("HeartTower", Sites.SnowTowers[2], hits: 10, (Gold, 35), (Meat, 15), (Lather, 15));
    }
}
