/*
 * Shows the player from the game's own camera: in the cold, chopping wood, and out with various
 * powers and gear. Every scene starts in Begin, which sets the progress and lets a caller write
 * saved values before Resume. Outing is the common path for the power shots: it opens a new game,
 * applies one preparation, and drives the player along the same stretch of road so that the
 * pictures can be compared.
 */
namespace Thawline.Playtest;

/// <summary>The player at work and in trouble, from the game's own camera.</summary>
internal static class PlayerShots
{
    private const float Close = 0.42f;

    private static readonly Vector2 Road = new(37f, 23f);

    public static void Take(Shoot shoot)
    {
        IntoTheCold(shoot);
        Chopping(shoot);
        Powers(shoot);
    }

    private static Driver Begin(Shoot shoot, int cover, Action? save = null)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore).Lit(cover).PastTutorial().Undisturbed();
        game.Thumb = new Vector2(0.12f, 0.25f);
        // Has to come before Resume, so that play begins with the saved values already written.
        save?.Invoke();
        return game.Resume();
    }

    private static void IntoTheCold(Shoot shoot)
    {
        Driver game = Begin(shoot, cover: 1);
        game.StandAt(WreckShore.Sites.Landing.Near(Campfires.StandOff, 0f));
        game.Steer(new Vector2(1f, 0.3f), 1.4f);
        game.Steer(new Vector2(1f, 0.1f), 0.6f);
        shoot.Take("trench");
        shoot.Strip("melting", seconds: 0.8f, crop: Close);
        game.WalkTo(WreckShore.Sites.Landing.Near(4f, 0.5f));
        // The same walk goes on from here: first until health falls below 90, then until the
        // player dies, with no new scene between.
        game.RunUntil(() => game.Player.curHealth < 90f);
        shoot.Take("freezing");
        game.RunUntil(() => game.Player.isDie);
        shoot.Strip("dying", seconds: 1.2f, crop: Close);
    }

    private static void Chopping(Shoot shoot)
    {
        Driver game = Begin(shoot, cover: 4);
        // Other things carry this tag too, so only those that yield wood are kept before the
        // nearest is chosen.
        Entity tree = Entity.WithTag(Tags.Objects)
            .Where(node => node.Get<TakeDamage>().collectableTypes == CollectableTypes.Wood)
            .MinBy(game.Player.Entity.DistanceTo)!;
        game.StandAt(tree.Position + Vector3.UnitX * 2.2f);
        // The player stands 2.2 units to the right of the tree, and this short push to the left
        // turns him towards it.
        game.Steer(-Vector2.UnitX, 0.2f);
        game.Release();
        game.RunUntil(() => game.Player.isCutting);
        game.Run(0.85f);
        shoot.Strip("chopping", seconds: 0.75f, crop: Close);
    }

    private static void Powers(Shoot shoot)
    {
        Outing(shoot, "powers", offers =>
        {
            // All three are collected in one game, so a single shot shows them running together.
            // The animal plays no part in these powers and is left at its default.
            foreach (PowerTypes power in new[] { PowerTypes.Flame, PowerTypes.Magnet, PowerTypes.Capacity })
                offers.CollectPowerMeteor(power, default);
        });
        foreach (AnimalType animal in new[] { AnimalType.Moose, AnimalType.HoverBoard })
            Outing(shoot, $"riding-{animal}", offers => offers.CollectPowerMeteor(PowerTypes.Speed, animal));
        Outing(shoot, "shovel", _ => shoot.Game.Player.SetShovel(true));
        Outing(shoot, "veteran", _ => { }, () =>
        {
            // Levels count from 0, so Gear.Levels - 1 is the highest. Range and Spread also have a
            // number of their own, saved under the bare name, and need both.
            foreach (string stat in new[] { "Fuel", "Health", "Speed", "Range", "Spread" })
                Prefs.SetInt(stat + "Level", Gear.Levels - 1);
            foreach (string stat in new[] { "Range", "Spread" })
                Prefs.SetFloat(stat, 2.25f);
        });
    }

    // Sets out along a snowed-in road.
    private static void Outing(Shoot shoot, string name, Action<RvAdsMain> prepare, Action? save = null)
    {
        Driver game = Begin(shoot, cover: 1, save);
        // Offers is read only now, after Begin has opened the scene, so the preparation acts on
        // the new game.
        prepare(Offers);
        game.Run(2f);
        game.Steer(-Vector2.UnitX, 0.1f);
        // Puts the player on the road with no time passing, so the trail in the shot comes from
        // the 1.6 seconds of steering that follow.
        game.StandAt(Road, seconds: 0f);
        game.Steer(new Vector2(-1f, -0.2f), 1.6f);
        shoot.Take(name);
    }
}
