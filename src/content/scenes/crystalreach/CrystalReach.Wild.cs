/*
 * Sets out the beasts, the snowmen, the shovel pad and the towers. Beasts and snowmen stand at
 * absolute points and stay behind when a fire is moved, while the pad and the towers come from
 * Sites and follow their fire.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

public static partial class CrystalReach
{
    private static void PlaceWild(Map map)
    {
        // The prowlers all stand beyond the full-grown zones: this one is 21.5 from Blackwood,
        // whose zone ends at 19.
        map.Prowler("ReachWolf1", EnemyType.Wolf, 20f, 41.5f);
        map.Prowler("ReachWolf2", EnemyType.Wolf, 38f, 8f);
        map.Prowler("ReachWolf3", EnemyType.Wolf, 4f, 35f);
        map.Prowler("ReachBear1", EnemyType.Bear, 67f, 40f);
        map.Prowler("ReachBear2", EnemyType.Bear, 63f, 15.5f);
        map.Prowler("ReachYeti1", EnemyType.Yeti, 10f, 50f);
        map.Prowler("ReachYeti2", EnemyType.Yeti, 42f, 74f);

        // The guards all stand within a zone's full radius: this one, 15.6 from Blackwood, is
        // reached at cover 7 (16.6).
        map.Guard("BlackwoodWolf1", EnemyType.Wolf, 32f, 30f);
        map.Guard("BlackwoodWolf2", EnemyType.Wolf, 8f, 10f);
        map.Guard("GroveBear", EnemyType.Bear, 43f, 17f);
        map.Guard("TerracesBear", EnemyType.Bear, 44f, 45f);
        map.Guard("SpiresYeti1", EnemyType.Yeti, 31f, 53f);
        map.Guard("SpiresYeti2", EnemyType.Yeti, 31f, 73f);

        map.Snowman("BlackwoodSnowman1", DarkWood, 27f, 10f);
        map.Snowman("BlackwoodSnowman2", Berries, 13f, 41f);
        map.Snowman("GroveSnowman1", Orange, 36f, 43f);
        map.Snowman("GroveSnowman2", Bamboo, 68f, 28f);
        map.Snowman("TerracesSnowman", Cotton, 62f, 71f);
        map.Snowman("SpiresSnowman", Silver, 7f, 60f);

        ShovelTemplates.Pad(map.Stand("GroveShovelPad", Sites.ShovelPad.At), Sites.ShovelPad.Radius);
        map.Tower("GroveTower", Sites.SnowTowers[0], hits: 7, (Bamboo, 40), (DarkWood, 30), (Orange, 30));
        // This spot is plotted from Grove, so moving that fire moves this tower too.
        map.Tower("TerracesTower", Sites.SnowTowers[1], hits: 10, (Silver, 45), (Cotton, 40), (Lather, 15));
    }
}
