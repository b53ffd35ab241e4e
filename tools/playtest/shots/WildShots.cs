/*
 * Plays the encounters of the wreck shore in one game, in turn the three animals, a snowman, a
 * snow tower and each pet. Before most of them Take lights fires and resumes, so each scene starts
 * from a known state rather than from what the last one left. Movement is shown as strips of
 * frames, and single moments as plain pictures.
 */
using static Thawline.Content.WreckShore.Sites;

namespace Thawline.Playtest;

/// <summary>Fights, snowmen, snowballs and pets, in play.</summary>
internal static class WildShots
{
    private const float CloseCrop = 0.5f;

    public static void Take(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore);
        // Arguments are worked out from left to right, so Find looks for the animal only after the
        // game has been resumed.
        foreach (string name in new[] { WreckShore.FirstWolf, "HeartBear", "HeartYeti" })
            Fight(shoot, game.Lit(4).PastTutorial().Resume(), Find<EnemyMain>(name));
        Melt(shoot, game.Resume());
        Siege(shoot, game.Lit(4, 3).PastTutorial().Resume());
        foreach (Pet pet in PetTable.All)
            Walk(shoot, game.Lit(2, 0).PastTutorial().Resume(), pet);
    }

    private static void Fight(Shoot shoot, Driver game, EnemyMain animal)
    {
        game.StandAt(animal.startPos + new Vector3(-7f, 0f, -0.5f));
        shoot.TakeAfter(1f, $"{animal.enemyType}-den");
        // The walk stops 4.5 units short of the animal's starting place, not of wherever it has
        // moved to.
        game.WalkTo(animal.startPos.XZ(), near: 4.5f);
        // Sixteen frames over 6.4 seconds stand 0.4 apart. The first is taken at once, so the last
        // falls at 6 seconds.
        shoot.Strip($"{animal.enemyType}-fight", 6.4f, frames: 16, CloseCrop);
    }

    private static void Melt(Shoot shoot, Driver game)
    {
        Entity snowman = Find<SnowmanMain>("HeartSnowman").Entity;
        game.StandAt(snowman.Position - Vector3.UnitX * 4f);
        game.Steer(-Vector2.UnitX, 0.05f);
        game.Release();
        game.Run(1f);
        game.Face(snowman);
        // The middle half of a tall window is too narrow to hold the player and the snowman four metres off.
        shoot.Strip("snowman", 2.9f, frames: 8, App.ScreenSize.X < App.ScreenSize.Y ? 1f : CloseCrop);
    }

    private static void Siege(Shoot shoot, Driver game)
    {
        SnowTower tower = Find<SnowTower>(WreckShore.FirstTower);
        game.StandAt(ShovelPad.Position - Vector3.UnitX * 2.5f);
        shoot.TakeAfter(1f, "shovel-pad");
        // The pad is visited before the tower, as the throws below depend on what the player picks
        // up there.
        game.WalkTo(ShovelPad.At);
        game.Run(0.2f);
        game.StandAt(tower.Entity.Position + new Vector3(-7f, 0f, -1f));
        // One pass for each hit the tower can take. A pass steers a second one way and a second
        // back, lets go, and waits 0.6 seconds, so a tower of three hits takes 7.8 seconds.
        for (int ball = 0; ball < tower.maxHit; ball++)
        {
            game.Steer(-Vector2.UnitX, 1f);
            game.Steer(Vector2.UnitX, 1f);
            // Taken on the second pass, before the release, while the ball is still being rolled.
            // A tower with fewer than two hits would give no such picture.
            if (ball == 1)
                shoot.Take("snowball");
            game.Release();
            game.Run(0.6f);
        }
        shoot.TakeAfter(1f, "tower-down");
    }

    private static void Walk(Shoot shoot, Driver game, Pet pet)
    {
        PetMain pets = Hub.petMain;
        pets.ReplacePet(pet.Number);
        if (pet == PetTable.Penguin)
        {
            game.Run(8f);
            // The penguin moves by itself here, so the picture waits until it is between 3 and 4
            // units from the landing, both ends excluded.
            game.RunUntil(() => Vector3.Distance(pets.BodyParts[0].Position, Landing.Position) is > 3f and < 4f);
        }
        else
        {
            game.StandAt(Find<EnemyMain>("BeachWolf").startPos + Vector3.UnitX * (pet == PetTable.BearCub ? 8f : 11f), 0f);
            // The player has just been set down elsewhere, so the pet is brought to the same spot
            // instead of being left to catch up.
            pets.BodyParts[0].Position = game.Player.Entity.Position;
            game.Steer(-Vector2.UnitX, 1.2f);
            game.Release();
            game.Run(1.7f);
        }
        shoot.Take($"pet-{pet.Name.Replace(' ', '-')}");
    }
}
