using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

/// <summary>So many batches for a machine.</summary>
internal sealed record Order(Recipe Recipe, int Batches)
{
    public IEnumerable<Cost> Ingredients => Inputs.Select(input => input with { Amount = input.Amount * Batches });

    /// <summary>The batches that the bag can pay for.</summary>
    public int Payable => Math.Min(Batches, Inputs.Min(input => Held(input.Kind) / input.Amount));

    private Cost[] Inputs => Recipe.Second is { } second ? [Recipe.Input, second] : [Recipe.Input];

    /// <summary>Units queued or on the shelf. The save remembers those left in the town.</summary>
    public static int InWork(Recipe recipe) => Prefs.GetInt(recipe.Name + "Queued") + Prefs.GetInt(recipe.Name + "Shelved");
}
