/*
 * Lays out models on four contact sheets without opening a land: gear, people from two angles, and
 * rides. Take hands sequences of freshly built entities to the shoot, each with a Studio that sets
 * camera and columns. People is an iterator, so the second sheet that uses it gets new figures and
 * not those of the first.
 */
namespace Thawline.Playtest;

/// <summary>The gear, the people and the rides.</summary>
internal static class FigureShots
{
    private static IEnumerable<int> Levels => Enumerable.Range(0, Gear.Levels);

    public static void Take(Shoot shoot)
    {
        Func<int, Mesh>[] kinds = [Gear.Coat, Gear.Axe, Gear.FlameThrower, Gear.Bag, Gear.Boots];
        // Each kind is called with every level in turn, so the meshes run coat 0, coat 1 and so on
        // before the first axe; the four without levels close the sheet.
        Mesh[] gear = [.. kinds.SelectMany(Levels.Select), Gear.Shovel, Gear.Pick, Gear.FuelCan, Gear.Magnet];
        shoot.Sheet("gear", gear.Select(Standing), new Studio { Yaw = 125f, Columns = 12 });
        shoot.Sheet("people", People(), new Studio { Columns = Gear.Levels, Spacing = 2.9f });
        shoot.Sheet("backs", People(),
            new Studio { Columns = Gear.Levels, Spacing = 2.9f, Yaw = 30f, Pitch = 50f, IsWarm = false });
        shoot.Sheet("rides", Rides.All.Select(ride => ride.Waiting()), new Studio { Yaw = 140f });
    }

    /// <summary>
    /// Lifts the mesh by its own lowest point so that it rests on the ground: a Min.Y of -0.4
    /// raises it by 0.4.
    /// </summary>
    private static Entity Standing(Mesh mesh) => new Entity("Stand").Show(mesh, Place.At(0f, -mesh.Bounds.Min.Y, 0f)).Parent!;

    private static IEnumerable<Entity> People()
    {
        for (int outfit = 0; outfit <= WorkerFigures.Outfits; outfit++)
        {
            Figure worker = WorkerFigures.Build(outfit);
            // The array holds six states, so an outfit number above 5 would run past its end.
            worker.Root.Get<Animator>().SetInt("State", new[] { 0, 1, 2, 5, 6, 11 }[outfit]);
            yield return worker.Root;
        }
        foreach (bool cold in new[] { false, true })
        {
            foreach (int level in Levels)
                yield return Dressed(level, cold);
        }
    }

    private static Entity Dressed(int level, bool cold)
    {
        var player = new PlayerFigure();
        // The level 0 coat and boots go off first, or they would show beneath those of a higher
        // level; for level 0 itself the loop below turns them on again.
        player.Coats[0].SetActive(false);
        player.Boots[0].SetActive(false);
        player.SnowJacket.SetActive(cold);
        player.SimpleJacket.SetActive(!cold);
        Entity[][] worn = cold ? [player.AddFlameThrowers(lit: false)] : [player.Axes, player.Bags];
        foreach (Entity[] models in worn.Append(player.Coats).Append(player.Boots))
            models[level].SetActive(true);
        player.AddShowroomAnimator().SetInt("State", cold ? 5 : 0);
        return player.Root;
    }
}
