/*
 * Pictures the wild animals, the pets and the dens on sheets, then gives each pet a sheet with one
 * figure per state and a strip of that row in motion.
 */
namespace Thawline.Playtest;

/// <summary>The wild animals, their dens and the pets, close up.</summary>
internal static class AnimalShots
{
    private static readonly Studio InSnow = new() { IsWarm = false, Yaw = 215f };
    private static readonly Studio InARow = new() { Yaw = 230f, Columns = 3, Spacing = 2.2f };

    public static void Take(Shoot shoot)
    {
        shoot.Sheet("wild", [WolfModel.Build(), BearModel.Build(), YetiModel.Build()],
            InSnow with { Columns = 3, Spacing = 3.8f });
        shoot.Sheet("pets", PetTable.All.Select(pet => pet.Figure()), new Studio { Yaw = 210f, Columns = 3, Spacing = 2f });
        shoot.Sheet("dens", Enum.GetValues<EnemyType>().Select(DenModels.Of), InSnow with { Yaw = 190f });
        foreach (Pet pet in PetTable.All)
        {
            string name = pet.Name.Replace(' ', '-');
            shoot.Sheet(name, Enum.GetValues<PetState>().Select(state => Doing(pet, state)), InARow);
            // Names no figures of its own: it films those the sheet before it put on stage, so the
            // two calls must stay in this order.
            shoot.Strip($"{name}-moving", 1.3f, frames: 6, columns: 3);
        }
    }

    /// <summary>
    /// Builds a new figure for each state, since one animator could show only one of them.
    /// </summary>
    private static Entity Doing(Pet pet, PetState state)
    {
        Entity figure = pet.Figure();
        SetPet.Play(figure.Get<Animator>(), state);
        return figure;
    }
}
