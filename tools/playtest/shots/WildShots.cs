using static Thawline.Content.WreckShore.Sites;
using static Thawline.Playtest.Outings;

namespace Thawline.Playtest;

/// <summary>Fights, snowmen, snowballs and pets, in play.</summary>
internal static class WildShots
{
    private const float CloseCrop = 0.5f;

    public static void Take(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore);
        foreach (string name in new[] { WreckShore.FirstWolf, "HeartBear", "HeartYeti" })
            Fight(shoot, game.WithFires((Landing, 4)), Named<EnemyMain>(name));
        Melt(shoot, game.PlayAgain());
        Siege(shoot, game.WithFires((Quarry, 3)));
        foreach (Pet pet in PetTable.All)
            Walk(shoot, game.WithFires((Landing, 2)), pet);
    }

    private static void Fight(Shoot shoot, Driver game, EnemyMain animal)
    {
        game.SkipTo(animal.startPos.XZ() + new Vector2(-7f, -2f));
        game.Run(1f);
        shoot.Take($"{animal.enemyType}-den");
        game.WalkTo(animal.startPos.XZ(), near: 4.5f);
        shoot.Strip($"{animal.enemyType}-fight", 6.4f, frames: 16, CloseCrop);
    }

    private static void Melt(Shoot shoot, Driver game)
    {
        Entity snowman = Named<SnowmanMain>("HeartSnowman2").Entity;
        game.SkipTo(snowman.Position.XZ() - Vector2.UnitX * 4f);
        game.Steer(-Vector2.UnitX, 0.05f);
        game.Release();
        game.Run(1f);
        game.Face(snowman);
        shoot.Strip("snowman", 2.9f, frames: 8, CloseCrop);
    }

    private static void Siege(Shoot shoot, Driver game)
    {
        SnowTower tower = Named<SnowTower>(WreckShore.FirstTower);
        game.SkipTo(ShovelPad.At - Vector2.UnitX * 2.5f);
        game.Run(1f);
        shoot.Take("shovel-pad");
        game.WalkTo(ShovelPad.At);
        game.Run(0.2f);
        game.SkipTo(tower.Entity.Position.XZ() + new Vector2(-7f, 1f));
        while (tower.curHit > 0)
        {
            game.Steer(-Vector2.UnitX, 1f);
            game.Steer(Vector2.UnitX, 1f);
            if (tower.curHit == tower.maxHit - 1)
                shoot.Take("snowball");
            game.Release();
            game.Run(0.6f);
        }
        game.Run(1f);
        shoot.Take("tower-down");
    }

    private static void Walk(Shoot shoot, Driver game, Pet pet)
    {
        UiManager.Instance.petMain.ReplacePet(pet.Number);
        game.Steer(Vector2.UnitX, 3f);
        game.Release();
        game.Run(pet == PetTable.Dragon ? 0.1f : 2f);
        shoot.Take($"pet-{pet.Name.Replace(' ', '-')}");
    }
}
