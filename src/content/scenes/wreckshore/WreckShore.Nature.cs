/*
 * Strews what can be gathered over the land: two ice mountains by the Mine, groves round each
 * fire, and patches and chests in the cold between. Most spots are offsets from a fire and move
 * with it, while a bare pair of numbers is a fixed point on the map that stays put.
 */
using static Thawline.Content.WreckShore.Sites;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

public static partial class WreckShore
{
    private static void PlaceNature(Map map)
    {
        // With the Mine at (15, 66), the two mountains stand at (5, 66) and (26, 70), one on
        // either side of the fire.
        map.IceMountain(Mine.Near(-10f, 0f), Bronze, Diamond);
        map.IceMountain(Mine.Near(11f, 4f), Gold, Iron);
        PlantGroves(map);
        FillTheCold(map);
    }

    // Each fire has a little of what it brings close by, and more further out.
    private static void PlantGroves(Map map)
    {
        // This wood is about 4.1 from the fire, and the wood at (4, -11.5) about 12.2, so the
        // nearer grove comes into reach first as the warmth spreads.
        map.Grove(Wood, Landing.Near(-2.6f, 3.2f), 3);
        map.Grove(Coal, Landing.Near(5.6f, -2.8f), 4);
        map.Grove(Iron, Landing.Near(1f, 7f), 4);
        map.Grove(Wood, Landing.Near(4f, -11.5f), 5);
        map.Grove(Wood, Landing.Near(15f, -1f), 2);
        map.Grove(Wood, Landing.Near(12f, 6f), 8);
        map.Grove(Coal, Landing.Near(17f, -7f), 4);
        map.Grove(Iron, Landing.Near(-7f, 10.5f), 1);
        map.Grove(Iron, Landing.Near(15f, 11f), 3);

        map.Grove(Rock, Quarry.Near(-3.4f, -3f), 6);
        map.Grove(Gold, Quarry.Near(5.5f, -4.5f), 5);
        map.Grove(Wood, Quarry.Near(-10f, 4.5f), 7);
        map.Grove(Rock, Quarry.Near(1f, 10.5f), 4);
        map.Grove(Coal, Quarry.Near(-2f, -10f), 5);

        map.Grove(Hay, Meadow.Near(3.5f, -2.5f), 7);
        map.Grove(Apple, Meadow.Near(-1.5f, 7f), 6);
        map.Grove(Iron, Meadow.Near(-8.5f, -7.5f), 6);
        map.Grove(Hay, Meadow.Near(9.5f, 8f), 4);

        // Of the groves, only these give Potatoes and Carrots; take one away and no other grove
        // stands in for it.
        map.Grove(Potatoes, OldFarm.Near(-2.5f, -4f), 6);
        map.Grove(Carrots, OldFarm.Near(5f, 1f), 6);
        map.Grove(Coal, OldFarm.Near(-11f, 3f), 5);
        map.Grove(Wood, OldFarm.Near(3f, -10f), 6);

        map.Grove(Bronze, Mine.Near(1.5f, -4f), 7);
        map.Grove(Diamond, Mine.Near(1f, 6.5f), 5);
        map.Grove(Gold, Mine.Near(8f, -6f), 5);

        map.Grove(BlueCrystal, Cove.Near(-1f, -4.2f), 7);
        map.Grove(Wood, Cove.Near(8.5f, -3f), 6);
        map.Grove(Rock, Cove.Near(-9f, -4f), 4);
    }

    private static void FillTheCold(Map map)
    {
        map.Patch(Wood, Landing.Near(2f, -7f));
        map.Patch(Coal, Landing.Near(8f, -2f));
        map.Patch(Iron, Landing.Near(5f, 12f));
        // From here on the patches lie far from warmth: (27, 41) is some 22 from Landing, its
        // nearest fire. Moving a fire does not move them, so check them against the outline and
        // the plots.
        map.Patch(Iron, new(27f, 41f));
        map.Patch(Gold, new(66f, 30f));
        map.Patch(Diamond, new(2f, 78f));
        map.Patch(Bronze, new(17f, 47f));
        map.Patch(Apple, new(60f, 68f));

        map.SupplyChest(Landing.Near(16.5f, -11.5f), (Wood, 12), (Coal, 8));
        // Lather here and Meat in the chest at (63, 65) come from no grove or patch of this land.
        map.SupplyChest(new(22f, 43f), (Iron, 12), (Lather, 4));
        map.SupplyChest(new(63f, 16f), (Rock, 12), (Gold, 8));
        map.SupplyChest(new(63f, 65f), (Hay, 20), (Meat, 4));
        map.SupplyChest(new(1f, 33f), (Bronze, 16), (Diamond, 8));
    }
}
