using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>What the ships ask for: frame, hull, deck, masts, sails, and the stores for the voyage.</summary>
public static class ShipTable
{
    public static readonly Cost[][] First =
    [
        [(Wood, 40), (WoodPlank, 12)],
        [(WoodPlank, 20), (CoalTar, 8), (Iron, 20)],
        [(WoodPlank, 15), (IronPipe, 8), (BronzeWire, 8)],
        [(Wood, 30), (Ropes, 12), (BlueCrystal, 20)],
        [(CookedLather, 4), (Ropes, 8), (GoldBar, 6)],
        [(CookedMeat, 4), (ApplePie, 4), (VeggieStew, 4), (Gem, 4)],
    ];

    public static readonly Cost[][] Second =
    [
        [(DarkWood, 60), (DarkWoodPlank, 20)],
        [(DarkWoodPlank, 30), (SilverBar, 12), (Platinum, 25)],
        [(DarkWoodPlank, 20), (Bamboo, 50), (Platinum, 35)],
        [(DarkWood, 40), (BambooFabric, 18), (SilverBar, 12)],
        [(CottonFabric, 22), (BambooFabric, 12), (WhiteCrystal, 30)],
        [(PurpleCrystal, 45), (WhiteCrystal, 35), (Orange, 30), (Berries, 30)],
    ];
}
