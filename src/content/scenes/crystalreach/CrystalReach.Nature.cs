/*
 * Places what grows in the land, mostly as offsets from a fire, so that moving a fire moves its
 * groves along. PlaceNature, which Build calls after the offers, plants the groves, adds two ice
 * mountains and then fills the ground between the zones. Points written as new(x, z) are absolute
 * and stay put when a fire moves.
 */
using static Thawline.Content.CrystalReach.Sites;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

public static partial class CrystalReach
{
    private static void PlaceNature(Map map)
    {
        PlantGroves(map);
        map.IceMountain(Spires.Near(9f, 8f), PurpleCrystal, WhiteCrystal);
        map.IceMountain(Terraces.Near(11f, 9f), Silver, Platinum);
        FillTheCold(map);
    }

    // Wood, coal and iron grow here too: warehouses, smelters and gear want them in any land.
    private static void PlantGroves(Map map)
    {
        // This grove's centre lies 3.9 from the fire and that of the berries 4.7, so a cover of 2,
        // with its radius of 4.9, reaches both.
        map.Grove(DarkWood, Blackwood.Near(-3.6f, -1.5f), 5);
        map.Grove(Berries, Blackwood.Near(3.6f, -3f), 5);
        map.Grove(DarkWood, Blackwood.Near(11f, 8f), 9);
        map.Grove(Wood, Blackwood.Near(-8f, -8.5f), 6);
        map.Grove(Coal, Blackwood.Near(7f, -10f), 4);
        map.Grove(Iron, Blackwood.Near(-15f, 2f), 4);

        map.Grove(Bamboo, Sites.Grove.Near(-2.5f, -4f), 8);
        map.Grove(Orange, Sites.Grove.Near(4f, 2f), 5);
        map.Grove(Bamboo, Sites.Grove.Near(7f, 12f), 6);
        map.Grove(DarkWood, Sites.Grove.Near(-11f, 4f), 5);

        map.Grove(Cotton, Terraces.Near(4f, -2.5f), 8);
        map.Grove(Silver, Terraces.Near(-2.5f, 5.5f), 7);
        map.Grove(Coal, Terraces.Near(-6f, -10f), 5);

        map.Grove(Platinum, Spires.Near(1f, -4.2f), 6);
        map.Grove(PurpleCrystal, Spires.Near(2f, 5f), 6);
        map.Grove(WhiteCrystal, Spires.Near(-6f, -3.5f), 6);
        map.Grove(DarkWood, Spires.Near(9f, -8f), 5);
    }

    private static void FillTheCold(Map map)
    {
        map.Patch(Berries, Blackwood.Near(6f, -6f));
        // This point and the other absolute ones here lie outside all four zones even at full
        // growth: it is 20.6 from Spires, the nearest fire, whose zone ends at 16.6.
        map.Patch(Silver, new(31f, 43f));
        map.Patch(Orange, new(66f, 40f));
        map.Patch(Platinum, new(44f, 75f));

        map.SupplyChest(new(9f, 44f), (DarkWood, 20), (Berries, 16));
        map.SupplyChest(new(62f, 14f), (Bamboo, 28), (Lather, 4));
        map.SupplyChest(new(58f, 73f), (Silver, 20), (Platinum, 12));
    }
}
