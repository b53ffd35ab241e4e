/*
 * Lists the price of each fire level, site by site, as rows of Cost pairs. Row 0 lights the fire
 * and later rows raise it, so row order is level order and adding a row adds a level. The arrays
 * are shared and only their references are readonly, so readers must not write to them. LiesAbout
 * doesn't read these prices: it asks RecipeTable, so giving a good a recipe also stops it from
 * being strewn about.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>
/// What the fires ask for, a line to a level, the last of which brings the fire to its site's full cover. A cold fire is lit with
/// what the fires before it bring, and a made good is asked for only once its machine has thawed.
/// </summary>
public static class FireTable
{
    /// <summary>
    /// Wood is in every row, 140 in all, while Coal joins in the third and Iron in the fourth.
    /// </summary>
    public static readonly Cost[][] Landing =
    [
        [(Wood, 5)],
        [(Wood, 10)],
        [(Wood, 15), (Coal, 6)],
        [(Wood, 25), (Coal, 15), (Iron, 8)],
        [(Wood, 35), (Coal, 25), (Iron, 15)],
        [(Wood, 50), (Coal, 35), (Iron, 28)],
    ];

    /// <summary>
    /// Lit with Wood and Coal, which Landing already asks for. Rock waits for the second row, once
    /// this fire burns.
    /// </summary>
    public static readonly Cost[][] Quarry =
    [
        [(Wood, 30), (Coal, 20)],
        [(Wood, 35), (Rock, 10)],
        [(Rock, 35), (Coal, 25)],
        [(Rock, 40), (Gold, 15), (Wood, 30)],
        [(Rock, 45), (Gold, 25), (WoodPlank, 12)],
        [(Rock, 50), (Gold, 30), (Iron, 25), (WoodPlank, 15)],
    ];

    /// <summary>
    /// Ropes and IronPipe come in only at the end, and the next site needs both for its first row.
    /// </summary>
    public static readonly Cost[][] Meadow =
    [
        [(Rock, 35), (WoodPlank, 12)],
        [(Hay, 35), (Wood, 25)],
        [(Hay, 45), (Apple, 25)],
        [(Hay, 40), (Apple, 35), (Iron, 30)],
        [(Apple, 45), (Meat, 5), (Ropes, 12)],
        [(Apple, 50), (Hay, 30), (Ropes, 12), (IronPipe, 10)],
    ];

    /// <summary>
    /// CoalTar enters in the fifth row and then helps to light Mine, so moving it later affects
    /// that fire too.
    /// </summary>
    public static readonly Cost[][] OldFarm =
    [
        [(Hay, 35), (Ropes, 10), (IronPipe, 8)],
        [(Potatoes, 40), (Wood, 30)],
        [(Potatoes, 45), (Carrots, 35), (Apple, 20)],
        [(Potatoes, 50), (Carrots, 45), (Coal, 30)],
        [(Carrots, 55), (Potatoes, 40), (CoalTar, 12)],
        [(Carrots, 45), (VeggieStew, 8), (ApplePie, 8)],
    ];

    /// <summary>
    /// The first row draws on two earlier sites: Potatoes and CoalTar from OldFarm, WoodPlank from
    /// Quarry.
    /// </summary>
    public static readonly Cost[][] Mine =
    [
        [(Potatoes, 35), (CoalTar, 10), (WoodPlank, 15)],
        [(Bronze, 45), (Coal, 30)],
        [(Bronze, 55), (Diamond, 25), (Wood, 25)],
        [(Diamond, 35), (Gold, 35), (BronzeWire, 14)],
        [(Diamond, 40), (BronzeWire, 16), (GoldBar, 10)],
        [(Diamond, 45), (Lather, 6), (BronzeWire, 18), (GoldBar, 14)],
    ];

    /// <summary>
    /// Lit wholly with goods from Mine's last row. BlueCrystal then climbs from 40 to 70 and is in
    /// every later row.
    /// </summary>
    public static readonly Cost[][] Cove =
    [
        [(Diamond, 30), (BronzeWire, 15), (GoldBar, 10)],
        [(BlueCrystal, 40), (Wood, 40)],
        [(BlueCrystal, 55), (Coal, 40)],
        [(BlueCrystal, 60), (Bronze, 40), (Rock, 25)],
        [(BlueCrystal, 65), (Iron, 30), (CoalTar, 12)],
        [(BlueCrystal, 70), (Gem, 10)],
    ];

    /// <summary>
    /// Breaks the chain: no earlier table names DarkWood, so it must be within reach while this
    /// fire is still cold. From here on a site has seven rows instead of six.
    /// </summary>
    public static readonly Cost[][] Blackwood =
    [
        [(DarkWood, 20)],
        [(DarkWood, 45), (Berries, 25)],
        [(DarkWood, 60), (Berries, 45)],
        [(DarkWood, 70), (Berries, 55), (DarkWoodPlank, 12)],
        [(Berries, 65), (Wood, 40), (DarkWoodPlank, 20)],
        [(DarkWood, 70), (Berries, 70), (Coal, 35), (DarkWoodPlank, 20)],
        [(Berries, 80), (Iron, 35), (Meat, 6), (DarkWoodPlank, 28)],
    ];

    /// <summary>
    /// Bamboo waits for the second row and BambooFabric for the fifth, so the raw good is asked for
    /// well before the cloth.
    /// </summary>
    public static readonly Cost[][] Grove =
    [
        [(Berries, 60), (DarkWoodPlank, 24)],
        [(Bamboo, 70), (DarkWood, 50)],
        [(Bamboo, 80), (Orange, 55)],
        [(Bamboo, 70), (Orange, 65), (Berries, 45)],
        [(Orange, 75), (Coal, 35), (BambooFabric, 18)],
        [(Orange, 80), (Bamboo, 60), (Lather, 8), (BambooFabric, 18)],
        [(Orange, 85), (DarkWoodPlank, 25), (BambooFabric, 24)],
    ];

    /// <summary>
    /// Cotton leaves the list in the very row where CottonFabric enters, so no row asks for both.
    /// </summary>
    public static readonly Cost[][] Terraces =
    [
        [(Orange, 60), (BambooFabric, 20)],
        [(Cotton, 75), (DarkWood, 50)],
        [(Cotton, 80), (Silver, 55), (Coal, 30)],
        [(Cotton, 80), (Silver, 65), (Bamboo, 50)],
        [(Silver, 75), (Orange, 45), (CottonFabric, 20)],
        [(Silver, 60), (Meat, 8), (CottonFabric, 20), (SilverBar, 18)],
        [(Silver, 70), (Berries, 50), (CottonFabric, 24), (SilverBar, 22)],
    ];

    /// <summary>
    /// Lit with the two goods that Terraces brings in last. Platinum, PurpleCrystal and
    /// WhiteCrystal then join one row at a time.
    /// </summary>
    public static readonly Cost[][] Spires =
    [
        [(CottonFabric, 20), (SilverBar, 20)],
        [(Platinum, 65), (DarkWood, 55)],
        [(Platinum, 70), (PurpleCrystal, 60)],
        [(Platinum, 60), (PurpleCrystal, 65), (WhiteCrystal, 55)],
        [(PurpleCrystal, 80), (WhiteCrystal, 70), (SilverBar, 18)],
        [(Platinum, 80), (WhiteCrystal, 75), (Lather, 8), (CottonFabric, 18)],
        [(Platinum, 75), (PurpleCrystal, 85), (WhiteCrystal, 85)],
    ];

    /// <summary>Whether a fire strews the kind about: not what is made, nor what animals give.</summary>
    public static bool LiesAbout(CollectableTypes kind) => kind is not (Meat or Lather) && RecipeTable.For(kind) is null;
}
