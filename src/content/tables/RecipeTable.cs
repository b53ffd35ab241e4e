/*
 * Defines the recipes in three groups, gathers them in All and indexes them by output, which is
 * how For finds one. The fields are filled from top to bottom, recipes first, then All, then
 * ByOutput, and each step reads the one before, so that order must stay. Each machine is given as
 * a function, so filling the table does not yet read it from Machines.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>What the converters make: those of Wreck Shore, of the town, and of Crystal Reach.</summary>
public static class RecipeTable
{
    public const float SpeedPerUpgrade = 0.4f;

    /// <summary>
    /// A pair is a kind and its amount for one unit of output. Recipe sets its prices from the
    /// first pair alone: PipeWorks takes 2 iron and 1 coal, so an upgrade costs 20 iron and no
    /// coal.
    /// </summary>
    public static readonly Recipe
        Sawmill = new("Sawmill", WoodPlank, () => Machines.Sawmill, (Wood, 2)),
        RopeWalk = new("Rope walk", Ropes, () => Machines.RopeWalk, (Hay, 3)),
        PipeWorks = new("Pipe works", IronPipe, () => Machines.PipeWorks, (Iron, 2), (Coal, 1)),
        TarKiln = new("Tar kiln", CoalTar, () => Machines.TarKiln, (Coal, 2), (Wood, 1)),
        WireMill = new("Wire mill", BronzeWire, () => Machines.WireMill, (Bronze, 2)),
        Smelter = new("Smelter", GoldBar, () => Machines.GoldSmelter, (Gold, 2), (Coal, 1));

    public static readonly Recipe
        Roastery = new("Roastery", CookedMeat, () => Machines.Roastery, (Meat, 1), (Wood, 2)),
        Tannery = new("Tannery", CookedLather, () => Machines.Tannery, (Lather, 1)),
        Bakery = new("Bakery", ApplePie, () => Machines.Bakery, (Apple, 3)),
        StewKitchen = new("Stew kitchen", VeggieStew, () => Machines.StewKitchen, (Potatoes, 2), (Carrots, 2)),
        Jeweller = new("Jeweller", Gem, () => Machines.Jeweller, (Diamond, 2));

    /// <summary>
    /// Saved keys start with the quoted name, "Blackwood mill" here, not with the field's, so
    /// changing that text loses touch with what was saved.
    /// </summary>
    public static readonly Recipe
        DarkSawmill = new("Blackwood mill", DarkWoodPlank, () => Machines.DarkSawmill, (DarkWood, 2)),
        BambooLoom = new("Bamboo loom", BambooFabric, () => Machines.BambooLoom, (Bamboo, 3)),
        CottonLoom = new("Cotton loom", CottonFabric, () => Machines.CottonLoom, (Cotton, 3)),
        SilverSmelter = new("Silver smelter", SilverBar, () => Machines.SilverSmelter, (Silver, 2), (DarkWood, 1));

    public static IReadOnlyList<Recipe> All { get; } =
    [
        Sawmill, RopeWalk, PipeWorks, TarKiln, WireMill, Smelter, Roastery, Tannery, Bakery, StewKitchen, Jeweller,
        DarkSawmill, BambooLoom, CottonLoom, SilverSmelter,
    ];

    /// <summary>
    /// Two recipes with one output would make ToDictionary throw, and the whole table would fail to
    /// load.
    /// </summary>
    private static readonly Dictionary<CollectableTypes, Recipe> ByOutput = All.ToDictionary(recipe => recipe.Output);

    /// <summary>None for what is gathered or hunted.</summary>
    public static Recipe? For(CollectableTypes output) => ByOutput.GetValueOrDefault(output);
}
