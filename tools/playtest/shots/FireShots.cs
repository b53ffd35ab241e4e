/*
 * Photographs the fires of the game and everything they open up, by driving real scenes to chosen
 * points of progress. A method opens a land, sets the saved progress, calls Resume, and then moves
 * the player or completes levels between shots. Game time runs on from shot to shot within a
 * scene, so the order of the calls decides what each picture shows. Models that need no scene are
 * put together by the Assembled overloads and go on sheets. Work reads shoot.Game, so it needs the
 * right land to be open already.
 */
using static Thawline.Game.CollectableTypes;
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Playtest;

/// <summary>The fires and what they lead to: zones, machines, the farm, the ships and the tutorial.</summary>
internal static class FireShots
{
    private static readonly Studio FromTheFront = new() { Yaw = 0f, Pitch = MapCamera.Pitch };

    public static void Fires(Shoot shoot)
    {
        Driver game = Open(shoot, SceneIndex.WreckShore).PastTutorial().Resume();
        CenterPoint landing = Find<CenterPoint>(Sites.Landing.Name);
        shoot.Take("cover-1");
        game.CompleteLevel(landing);
        shoot.TakeAfter(5f, "cover-2");
        game.CompleteLevel(landing);
        shoot.Strip("growing", 6f);
        shoot.Take("cover-3");
        // Runs until the fire has all its levels, which relies on CompleteLevel to bring it nearer
        // to maxed each time. Six seconds pass before a shot, and only even covers are taken: 4 is
        // shot, 5 is passed over.
        while (!landing.maxed)
        {
            game.CompleteLevel(landing);
            game.Run(6f);
            if (landing.curCover % 2 == 0)
                shoot.Take($"cover-{landing.curCover}");
        }
        // The flames stand between the camera and a player who walks round behind the fire.
        game.StandAt(landing.Entity.Position + new Vector3(0.3f, 0f, 1.1f), 1.5f);
        shoot.Take("behind");

        game.StandAt(Sites.Quarry.Position + new Vector3(-3f, 0f, -2f), 1.5f);
        shoot.Take("cold");
        game = Open(shoot, SceneIndex.CrystalReach).Lit(8).PastTutorial().Resume();
        game.StandAt(CrystalReach.Sites.Blackwood.Position + new Vector3(2f, 0f, -2f), 1f);
        shoot.Take("beacon");
    }

    public static void Machines(Shoot shoot)
    {
        shoot.Sheet("all", RecipeTable.All.Select(recipe => Assembled(recipe.Machine())), FromTheFront);
        shoot.Sheet("snowed", RecipeTable.All.Select(SnowedIn.Of), FromTheFront);
        // The covers and the tutorial step go in before Resume, as with the other set-ups here, so
        // that play starts from them.
        Driver game = Open(shoot, SceneIndex.WreckShore).Lit(7, 4, 6).AtStep(RecipeTable.Sawmill.Name).Resume();
        Work(shoot, RecipeTable.Sawmill);
        Work(shoot, RecipeTable.PipeWorks);
        game.StandAt(Sites.TarKiln.Position - Vector3.UnitZ * 5f, 1.5f);
        shoot.Take("locked");

        game = Open(shoot, SceneIndex.HarbourTown).Resume();
        Work(shoot, RecipeTable.StewKitchen);
        Extensions.ScoreAdder(500);
        game.StandAt(HarbourTown.Sites.Farm.Position, 1.3f);
        shoot.Take("farm-sowing");
        shoot.TakeAfter(3f, "farm-sown");
    }

    public static void Ships(Shoot shoot)
    {
        // Gives twelve models, six for each livery: count 1 puts only the first part on the
        // slipway, count 6 takes the first six. Parts must therefore come in building order.
        shoot.Sheet("stages", new[] { Livery.Timber, Livery.Crystal }.SelectMany(livery => Enumerable.Range(1, 6).Select(count =>
            Assembled([ShipModels.Slipway, .. ShipModels.Parts(livery).Take(count)]))), FromTheFront);
        foreach (Land land in new[] { Sites.Land, CrystalReach.Sites.Land })
        {
            Driver game = Open(shoot, land.SceneIndex).Thawed().PastTutorial()
                .Resume();
            ShipManager ship = Ship;
            while (!ship.maxed)
            {
                game.CompleteLevel(ship);
                game.Run(2.3f);
                // The pause above comes first, so the picture shows the part after 2.3 seconds and
                // not as it is added. Levels 1, 3 and 4 are built without a shot.
                if (ship.upgradeLevel is 2 or 5 or 6)
                    shoot.Take($"{land.SceneIndex}-part-{ship.upgradeLevel}");
            }

            // The last part has just gone on. From here the shots follow one another on the same
            // clock: one second, the whole launch as twelve frames, then one second more for the
            // panel.
            shoot.TakeAfter(1f, $"{land.SceneIndex}-win");
            shoot.Strip($"{land.SceneIndex}-sailing", Launching.Seconds, frames: 12);
            shoot.TakeAfter(1f, $"{land.SceneIndex}-win-panel");
        }
    }

    public static void Lessons(Shoot shoot)
    {
        // No PastTutorial here, unlike the other scenes, because the tutorial itself is the
        // subject.
        Driver game = Open(shoot, SceneIndex.WreckShore).Resume();
        shoot.Take("first-step");
        // No input is given, so the hand appears through idleness alone.
        game.RunUntil(() => Tutorial.animHand.IsActive);
        shoot.Take("idle");
        Give((Wood, 5));
        shoot.TakeAfter(0.25f, "step-done");
        shoot.TakeAfter(3f, "feed");
        game.CompleteLevel(Tutorial.center1!);
        shoot.TakeAfter(5.5f, "chop");

        // Moves the game that is already open to a later point of progress, with no new Open; the
        // loop below does the same twice.
        game.Lit(6).AtStep(Sites.Quarry.Name).Resume();
        game.StandAt(Sites.Landing.Position + new Vector3(3f, 0f, 1f));
        Give(FireTable.Quarry[0]);
        shoot.TakeAfter(1.5f, "far-target");

        // The Meadow fire's levels ask for three kinds and then four, whose counts may take a second line.
        foreach ((int cover, string name) in (ValueTuple<int, string>[])[(3, "three-needs"), (5, "four-needs")])
        {
            // Only the third cover changes, 3 and then 5, and with it the needs that the Meadow
            // fire shows. The two keys mark ropes and iron pipes as collected before the tutorial
            // step is set.
            game.Lit(7, 6, cover).Saved((Ropes.CollectedKey(), 1), (IronPipe.CollectedKey(), 1))
                .AtStep(Sites.Meadow.Name).Resume();
            shoot.TakeAfter(1f, name);
        }
    }

    private static Driver Open(Shoot shoot, int scene) => shoot.Open(scene).Undisturbed();

    private static void Work(Shoot shoot, Recipe recipe)
    {
        Driver game = shoot.Game;
        ConvertorMain machine = Find<ConvertorMain>(recipe.Name);
        // A recipe with one input has no Second, so Apple fills its place and Give still receives
        // two pairs.
        Give((recipe.Input.Kind, 20), (recipe.Second?.Kind ?? Apple, 20));
        game.StandAt(machine.Entity.Position + Site.PadOffset, 1.2f);
        // The slider is tapped before Convert because the panel shot should show an amount chosen.
        // The player then steps off the pad for 6.7 seconds, which leaves the machine in view at
        // work.
        game.Tap(machine.slider.slider);
        shoot.Take($"{recipe.Output}-panel");
        game.TapButton("Convert");
        game.StandAt(machine.Entity.Position + new Vector3(1.2f, 0f, -4.6f), 6.7f);
        shoot.Take($"{recipe.Output}-working");
    }

    private static Entity Assembled(Machine machine)
    {
        // The one-element array picks the mesh overload below. The body becomes the fixed whole,
        // and each part is added as a joint with its own pivot.
        Entity whole = Assembled([machine.Body]);
        foreach ((string joint, Mesh mesh, Place pivot) in machine.Parts)
            whole.Joint(joint, mesh, pivot);
        return whole;
    }

    private static Entity Assembled(Mesh[] meshes)
    {
        var whole = new Entity("Model");
        Array.ForEach(meshes, mesh => whole.Show(mesh));
        return whole;
    }
}
