/*
 * Prices each kind through one switch, grouped by where the kind comes from. A kind without an arm
 * throws, so a new one needs its price here before anything asks for it.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>What the market pays. Whatever is made sells for more than went into it.</summary>
public static class ResourceTable
{
    /// <summary>
    /// Check a changed price against RecipeTable: a gold bar takes 2 gold and 1 coal, 12 in all,
    /// and sells for 26.
    /// </summary>
    public static float SellPrice(CollectableTypes kind) => kind switch
    {
        // Wreck Shore
        Wood => 1f,
        Coal or Rock or Hay => 2f,
        Iron or Apple or Potatoes or Carrots => 3f,
        Meat or Lather or Bronze => 4f,
        Gold => 5f,
        Diamond => 8f,
        BlueCrystal => 10f,

        // Crystal Reach
        DarkWood or Berries => 4f,
        Bamboo or Orange or Cotton => 5f,
        Silver => 7f,
        Platinum => 10f,
        PurpleCrystal or WhiteCrystal => 12f,

        // Made
        WoodPlank => 5f,
        Ropes or CoalTar => 10f,
        IronPipe or CookedMeat or CookedLather => 14f,
        BronzeWire or ApplePie or VeggieStew or DarkWoodPlank => 16f,
        BambooFabric or CottonFabric => 20f,
        GoldBar or SilverBar => 26f,
        Gem => 45f,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
