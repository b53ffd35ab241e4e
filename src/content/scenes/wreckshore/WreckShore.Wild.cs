using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

public static partial class WreckShore
{
    /// <summary>The tutorial points at these.</summary>
    public const string FirstWolf = "LandingWolf", ShovelPad = "QuarryShovelPad", FirstTower = "QuarryTower";

    static partial void PlaceWild(Map map)
    {
        map.Prowler(FirstWolf, EnemyType.Wolf, 33.5f, 33.5f);
        map.Prowler("BeachWolf", EnemyType.Wolf, 35f, 8.5f);
        map.Prowler("HeartWolf", EnemyType.Wolf, 22f, 41f);
        map.Prowler("PointWolf", EnemyType.Wolf, 62f, 15f);
        map.Prowler("HeartBear", EnemyType.Bear, 42f, 46.5f);
        map.Prowler("CliffBear", EnemyType.Bear, 60f, 65f);
        map.Prowler("HeartYeti", EnemyType.Yeti, 25f, 51f);
        map.Prowler("CliffYeti", EnemyType.Yeti, -2f, 70f);

        map.Guard("QuarryWolf1", EnemyType.Wolf, 41f, 15.5f);
        map.Guard("QuarryWolf2", EnemyType.Wolf, 55f, 31f);
        map.Guard("MeadowBear", EnemyType.Bear, 66f, 39f);
        map.Guard("OldFarmBear", EnemyType.Bear, 35f, 54f);
        map.Guard("MineYeti", EnemyType.Yeti, 15f, 55f);
        map.Guard("CoveYeti", EnemyType.Yeti, -8f, 40.5f);

        map.Snowman("LandingSnowman1", Wood, 11f, 13f);
        map.Snowman("LandingSnowman2", Coal, 32f, 25.5f);
        map.Snowman("ShoreSnowman", Iron, 1f, 27f);
        map.Snowman("HeartSnowman1", Coal, 28f, 39f);
        map.Snowman("HeartSnowman2", Iron, 12f, 43f);
        map.Snowman("QuarrySnowman", Rock, 66f, 31f);
        map.Snowman("MeadowSnowman", Apple, 70f, 58f);
        map.Snowman("OldFarmSnowman", Carrots, 28f, 76f);
        map.Snowman("MineSnowman", Bronze, 3f, 77f);

        ShovelTemplates.Pad(map.Stand(ShovelPad, Sites.ShovelPad.At), Sites.ShovelPad.Radius);
        map.Tower(FirstTower, Sites.SnowTowers[0], hits: 4, (Rock, 10), (Iron, 6), (Coal, 6));
        map.Tower("PointTower", Sites.SnowTowers[1], hits: 7, (Gold, 6), (Rock, 15), (Iron, 8));
        map.Tower("HeartTower", Sites.SnowTowers[2], hits: 10, (Gold, 10), (Meat, 5), (Lather, 5));
    }
}
