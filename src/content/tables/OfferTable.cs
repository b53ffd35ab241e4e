/*
 * Holds the wording for the reward powers and rides, the gifts a meteor can bring, and the step
 * from a pet's key to its pet. The gifts are plain strings of more than one sort, product keys
 * beside names of enum members, so a reader must tell them apart by text. PetOf serves only the
 * pet keys among them.
 */
using static Thawline.Game.Products;

namespace Thawline.Content;

/// <summary>What the rewarded offers are called, and what the daily meteor brings.</summary>
public static class OfferTable
{
    /// <summary>The other powers last as long as the remote values say.</summary>
    public const float FlameThrowerSeconds = 90f;

    /// <summary>
    /// Ten places, two of them held by Zizire.
    /// </summary>
    public static readonly IReadOnlyList<string> MeteorGifts =
    [
        nameof(AnimalType.HoverBoard), Zizire, Bunny, nameof(PowerTypes.FlameThrower), BearCub,
        Products.Seal, Zizire, Products.Penguin, Products.Panda, Dragon,
    ];

    /// <summary>
    /// FlameThrower has no arm of its own and takes the last one, as would a newly added power.
    /// </summary>
    public static (string Title, string Blurb) Describe(PowerTypes power) => power switch
    {
        PowerTypes.Speed => ("Ride", "Get about at twice the speed"),
        PowerTypes.Capacity => ("Endless Bag", "Carry as much as you like"),
        PowerTypes.Fuel => ("Endless Fuel", "Your flame never runs dry"),
        PowerTypes.Magnet => ("Magnet", "Pulls in everything nearby"),
        PowerTypes.Flame => ("Blue Flame", "Twice the flame, and no fuel used"),
        _ => ("Big Burner", "A hotter, wider, longer flame"),
    };

    public static string RideTitle(AnimalType animal) => animal switch
    {
        AnimalType.SkateBoard => "Skateboard",
        AnimalType.HoverBoard => "Hoverboard",
        _ => $"{animal}",
    };

    /// <summary>
    /// A key without an arm gives the penguin and no error, so ask only with a pet's key.
    /// </summary>
    public static Pet PetOf(string key) => key switch
    {
        BearCub => PetTable.BearCub,
        Bunny => PetTable.Bunny,
        Products.Panda => PetTable.Panda,
        Dragon => PetTable.Dragon,
        Products.Seal => PetTable.Seal,
        _ => PetTable.Penguin,
    };
}
