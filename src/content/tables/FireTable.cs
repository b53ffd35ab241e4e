using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>
/// What the fires ask for, a line to a level, the last of which brings the fire to its site's full cover. A cold fire is lit with
/// what the fires before it bring, and a made good is asked for only once its machine has thawed.
/// </summary>
public static class FireTable
{
    public static readonly Cost[][] Landing =
    [
        [(Wood, 5)],
        [(Wood, 10)],
        [(Wood, 15), (Coal, 6)],
        [(Wood, 20), (Coal, 12), (Iron, 6)],
        [(Wood, 25), (Coal, 15), (Iron, 10)],
        [(Wood, 35), (Coal, 25), (Iron, 18)],
    ];

    public static readonly Cost[][] Quarry =
    [
        [(Wood, 20), (Coal, 10)],
        [(Wood, 15), (Rock, 10)],
        [(Rock, 20), (Coal, 15)],
        [(Rock, 25), (Gold, 8), (Wood, 20)],
        [(Rock, 30), (Gold, 14), (WoodPlank, 8)],
        [(Rock, 40), (Gold, 20), (WoodPlank, 12)],
    ];

    public static readonly Cost[][] Meadow =
    [
        [(Rock, 20), (WoodPlank, 8)],
        [(Hay, 20), (Wood, 15)],
        [(Hay, 25), (Apple, 12)],
        [(Hay, 25), (Apple, 20), (Iron, 15)],
        [(Apple, 28), (Hay, 20), (Ropes, 6)],
        [(Apple, 35), (Ropes, 8), (IronPipe, 6)],
    ];

    public static readonly Cost[][] OldFarm =
    [
        [(Hay, 20), (Ropes, 5), (IronPipe, 4)],
        [(Potatoes, 20), (Wood, 15)],
        [(Potatoes, 25), (Carrots, 18)],
        [(Potatoes, 30), (Carrots, 25), (Coal, 15)],
        [(Carrots, 32), (Potatoes, 25), (CoalTar, 6)],
        [(Carrots, 35), (VeggieStew, 4), (ApplePie, 4)],
    ];

    public static readonly Cost[][] Mine =
    [
        [(Potatoes, 20), (CoalTar, 5), (WoodPlank, 8)],
        [(Bronze, 20), (Coal, 15)],
        [(Bronze, 28), (Diamond, 10)],
        [(Diamond, 15), (Gold, 15), (BronzeWire, 6)],
        [(Diamond, 20), (BronzeWire, 8), (GoldBar, 4)],
        [(Diamond, 28), (BronzeWire, 12), (GoldBar, 6)],
    ];

    public static readonly Cost[][] Cove =
    [
        [(Diamond, 10), (BronzeWire, 8), (GoldBar, 4)],
        [(BlueCrystal, 16), (Wood, 20)],
        [(BlueCrystal, 25), (Coal, 20)],
        [(BlueCrystal, 32), (Bronze, 20)],
        [(BlueCrystal, 40), (Ropes, 6), (CoalTar, 5)],
        [(BlueCrystal, 50), (Gem, 4)],
    ];

    public static readonly Cost[][] Blackwood =
    [
        [(DarkWood, 15)],
        [(DarkWood, 25), (Berries, 12)],
        [(DarkWood, 35), (Berries, 22)],
        [(DarkWood, 45), (Berries, 32)],
        [(DarkWood, 40), (Berries, 40), (DarkWoodPlank, 10)],
        [(DarkWood, 45), (Berries, 50), (DarkWoodPlank, 15)],
        [(DarkWood, 50), (Berries, 60), (DarkWoodPlank, 20)],
    ];

    public static readonly Cost[][] Grove =
    [
        [(Berries, 30), (DarkWoodPlank, 12)],
        [(Bamboo, 30), (DarkWood, 25)],
        [(Bamboo, 40), (Orange, 25)],
        [(Bamboo, 50), (Orange, 35), (Berries, 25)],
        [(Bamboo, 45), (Orange, 45), (DarkWoodPlank, 12)],
        [(Orange, 55), (Bamboo, 30), (BambooFabric, 10)],
        [(Orange, 65), (DarkWoodPlank, 15), (BambooFabric, 15)],
    ];

    public static readonly Cost[][] Terraces =
    [
        [(Orange, 35), (BambooFabric, 10)],
        [(Cotton, 35), (DarkWood, 25)],
        [(Cotton, 45), (Silver, 25)],
        [(Cotton, 55), (Silver, 35), (Bamboo, 25)],
        [(Silver, 50), (Cotton, 30), (CottonFabric, 10)],
        [(Silver, 45), (CottonFabric, 12), (SilverBar, 10)],
        [(Silver, 50), (CottonFabric, 15), (SilverBar, 14)],
    ];

    public static readonly Cost[][] Spires =
    [
        [(CottonFabric, 10), (SilverBar, 10)],
        [(Platinum, 30), (DarkWood, 25)],
        [(Platinum, 40), (PurpleCrystal, 25)],
        [(Platinum, 40), (PurpleCrystal, 35), (WhiteCrystal, 20)],
        [(PurpleCrystal, 45), (WhiteCrystal, 35), (SilverBar, 10)],
        [(Platinum, 50), (WhiteCrystal, 45), (CottonFabric, 10)],
        [(Platinum, 45), (PurpleCrystal, 50), (WhiteCrystal, 50)],
    ];

    /// <summary>Whether a fire strews the kind about: not what is made, nor what animals give.</summary>
    public static bool LiesAbout(CollectableTypes kind) => kind is not (Meat or Lather or >= WoodPlank);
}
