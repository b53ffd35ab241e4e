/*
 * Tours the offers across three lands: meteors, a crate, rides and power boxes on the first shore,
 * a box that the game spawns itself at the second, and the pet booth in town. Visit opens an offer
 * and shoots it, and Take accepts the powers by tapping their button. Accepted powers add up
 * within a scene, which is what the "powers" shot relies on.
 */
namespace Thawline.Playtest;

/// <summary>The offers in the world, their panels, the running powers and both kinds of meteor.</summary>
internal static class OfferShots
{
    /// <summary>
    /// Used twice, to drop the boxes and to build the names they are visited by, so both follow
    /// this one list.
    /// </summary>
    private static readonly PowerTypes[] Boxed = [PowerTypes.Capacity, PowerTypes.Magnet, PowerTypes.Flame];

    public static void Take(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore).Serving(("drop_meteor_first_time", 8)).Settled().Resume();
        Shop.SpawnStarterPack();
        game.RunUntil(() => Find<MeteorDaily>().animShown);
        game.Run(1.2f);
        shoot.Strip("meteor-fall", seconds: 3.2f);
        game.Run(3f);
        DropBoxes(game);
        Offers.SpawnTestMeteorRvAds(CollectableTypes.Iron, 120);
        game.StandAt(WreckShore.Sites.Landing.Near(2.5f, -1.5f), 14f);
        shoot.Take("landing");
        Offers.CloseMeteorRvAds(tapped: true);

        Visit(shoot, "Wood crate", "crate");
        Hub.AddZizire(20);
        Visit(shoot, "Cougar offer", "ride");
        game.TapButton("Take power");
        // "Capacity box" is the name to visit, and "capacity-box" the name of its picture.
        foreach (string offer in Boxed.Select(power => $"{power} box").Append("Fuel offer").Append("FlameThrower offer"))
        {
            Visit(shoot, offer, offer.Replace(' ', '-').ToLowerInvariant());
            game.TapButton("Take power");
        }
        shoot.TakeAfter(2.5f, "powers");

        game = shoot.Open(SceneIndex.CrystalReach);
        // Written after the scene opens but before Resume, so it is in place when play begins.
        Prefs.SetInt("MeteorDailyIntroduced", 1);
        game.Settled().Resume();
        Shop.SpawnStarterPack();
        shoot.TakeAfter(1.5f, "blackwood");
        Offers.powerStartsFrom = 0;
        game.StandAt(new Vector3(14f, 0f, 44f));
        // Here the box has to come from the game's own spawning, while DropBoxes places its three
        // directly.
        game.RunUntil(() => Offers.spawnedPower.Count > 0);
        shoot.TakeAfter(0.8f, "box-in-the-snow");

        game = shoot.Open(SceneIndex.HarbourTown).Settled().Resume();
        game.StandAt(HarbourTown.Sites.PetBooth.Position + new Vector3(-4f, 0f, -3f), 2f);
        shoot.Take("town");
        PetMain.Own(PetTable.Bunny.Number);
        Visit(shoot, "PetBooth", "pet-booth");
    }

    private static void DropBoxes(Driver game)
    {
        Offers.powerStartsFrom = 0;
        // The offsets from the landing are 4, 7 and 10, which keeps the boxes three units apart.
        for (int i = 0; i < Boxed.Length; i++)
            Offers.SpawnPowerObject(Boxed[i], WreckShore.Sites.Landing.Near(4f + 3f * i, 1f).AtHeight(Land.GroundY), null);
    }

    /// <summary>
    /// Leaves the panel open after the shot; tapping a button on it is up to the caller.
    /// </summary>
    private static void Visit(Shoot shoot, string offer, string name)
    {
        shoot.Game.Visit(offer);
        shoot.TakeAfter(0.8f, name);
    }
}
