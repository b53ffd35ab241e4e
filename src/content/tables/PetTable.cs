/*
 * Defines the pets and lists them in All in the order of their numbers, so that All[3] is the
 * bunny, whose number is 3. A new pet goes at the end with the next number.
 */
namespace Thawline.Content;

/// <summary>The pets. A pet's place in <see cref="All"/> is its number in the save, and never changes.</summary>
public static class PetTable
{
    public const float PenguinSpeed = 2f, PandaSpeed = 3.5f, SealSpeed = 5f, BearCubSpeed = 6f;

    public static readonly Pet Penguin = new(0, "Penguin", "Feeds your newest fire", PenguinModel.Build, PenguinModel.Controller);
    public static readonly Pet Panda = new(1, "Panda", "Clears snow as it romps", CubModel.BuildPanda, CubModel.PandaController);
    public static readonly Pet Dragon = new(2, "Dragon", "Lends you its fire", DragonModel.Build, DragonModel.Controller);
    public static readonly Pet Bunny = new(3, "Bunny", "Makes you faster", BunnyModel.Build, BunnyModel.Controller);
    public static readonly Pet Seal = new(4, "Seal", "Clears snow around you", SealModel.Build, SealModel.Controller);
    public static readonly Pet BearCub = new(5, "Bear cub", "Bites your enemies", CubModel.BuildBear, CubModel.BearController);

    /// <summary>
    /// Static fields are filled from top to bottom: placed above the pets, this list would hold
    /// only nulls.
    /// </summary>
    public static readonly IReadOnlyList<Pet> All = [Penguin, Panda, Dragon, Bunny, Seal, BearCub];
}
