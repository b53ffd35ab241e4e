/*
 * Lists what two ships cost. Row i of either ship belongs to Parts[i], so all three arrays must
 * keep the same length and order.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>What the ships ask for, a line to a part.</summary>
public static class ShipTable
{
    public static readonly string[] Parts = ["Frame", "Hull", "Deck", "Masts", "Sails", "Stores"];

    public static readonly Cost[][] First =
    [
        [(Wood, 60), (WoodPlank, 25)],
        [(WoodPlank, 25), (CoalTar, 14), (Iron, 30)],
        [(Rock, 30), (IronPipe, 14), (BronzeWire, 16)],
        [(Wood, 40), (Ropes, 18), (BlueCrystal, 40)],
        [(CookedLather, 5), (GoldBar, 12)],
        [(CookedMeat, 4), (ApplePie, 5), (VeggieStew, 5), (Gem, 5)],
    ];

    /// <summary>
    /// In the shape that NeedTables.ByLevel reads, SilverBar becomes 0, 20, 0, 18, 0, 0 and a
    /// closing 0, starting at level 1. It takes the first cost of a kind in a row, so name a kind
    /// once per row.
    /// </summary>
    public static readonly Cost[][] Second =
    [
        [(DarkWood, 90), (DarkWoodPlank, 35)],
        [(DarkWoodPlank, 35), (SilverBar, 20), (Platinum, 50)],
        [(Bamboo, 80), (Platinum, 60), (Iron, 35)],
        [(DarkWood, 60), (BambooFabric, 26), (SilverBar, 18)],
        [(CottonFabric, 32), (Lather, 10), (WhiteCrystal, 60)],
        [(PurpleCrystal, 80), (WhiteCrystal, 55), (Orange, 50), (Berries, 50)],
    ];
}
