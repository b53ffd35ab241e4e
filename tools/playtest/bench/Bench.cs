using System.Diagnostics;

namespace Thawline.Playtest;

/// <summary>The measurements of the late first land, on a real save file.</summary>
internal sealed class Bench(GameWindow window, Driver game)
{
    private const int SimulatedFrames = 3600, DrawnFrames = 90, WarmUpFrames = 40;
    private const float CirclingDegreesPerSecond = 110f, CirclingRadius = 3f;
    private const float CameraSettleSeconds = 1.5f;
    private const int LateLevel = 4;
    private const float Plenty = 1e6f;

    /// <summary>In the cold between the two busiest places, where the flame burns.</summary>
    private static readonly Vector2 Snowfield = new(33f, 38f);

    private static readonly Vector2 OutOfView = new(300f, 300f);

    private static Land Land => WreckShore.Sites.Land;

    /// <summary>Plays the loader in real time, and returns the seconds from the process's start to a live map.</summary>
    public double Start()
    {
        for (long last = Stopwatch.GetTimestamp(); Scenes.ActiveIndex == SceneIndex.Loader; window.Show(game.Host))
        {
            TimeSpan passed = Stopwatch.GetElapsedTime(last);
            last = Stopwatch.GetTimestamp();
            game.Step((float)passed.TotalSeconds);
        }
        // The map's components start in its first tick, and only then does it answer the pointer.
        game.Step();
        window.Show(game.Host);
        window.Finish();
        using var process = Process.GetCurrentProcess();
        return Math.Round((DateTime.Now - process.StartTime).TotalSeconds, 2);
    }

    /// <summary>Nothing may interrupt the measuring: no ad, no prompt, no empty tank, no death.</summary>
    public void SkipToLate()
    {
        game.Release();
        game.Run(1f);
        foreach (PlayerStat stat in (PlayerStat[])[PlayerStat.Fuel, PlayerStat.Health])
            (stat.Level, stat.Saved) = (LateLevel, Plenty);
        foreach (BuildingMain tent in Scenes.Root.FindAll<BuildingMain>().Where(each => each.building == Buildings.Tent))
            game.Saved((tent.Entity.Name + "Locked", 1), (tent.Entity.Name + "Npc", tent.MaxLimit));
        game.Undisturbed().Late().Resume();
        Simulate();
    }

    /// <summary>A minute of circling through the snow while the workers work.</summary>
    /// <param name="savesEveryFrame">The worst case of a delivery; otherwise few frames have anything to save.</param>
    public Timings Simulate(bool savesEveryFrame = false)
    {
        StandAt(Snowfield);
        game.Player.curFuel = game.Player.curHealth = Plenty;
        NPCmain[] workers = [.. Scenes.Root.FindAll<NPCmain>()];
        foreach (NPCmain worker in workers)
            worker.fuels = worker.maxFuels;

        int framesWithFlame = 0;
        var timings = new Timings(SimulatedFrames, () =>
        {
            if (savesEveryFrame)
                Prefs.AddInt(nameof(Bench), 1);
            Circle(Snowfield);
            framesWithFlame += game.Player.flam.fire ? 1 : 0;
        });
        int working = workers.Count(worker => worker is { unlocked: true, isHungry: false, IsRunning: true });
        string state = $"Flame on in {framesWithFlame} of {SimulatedFrames} frames, {working} of {workers.Length} workers out";
        if (framesWithFlame < SimulatedFrames || working < workers.Length)
            throw new InvalidOperationException($"This is not what should be measured. {state}.");
        Console.WriteLine($"{state}: {timings}");
        return timings;
    }

    /// <summary>The same minute with three more nodes and pickups for each there is, far from the camera.</summary>
    public Timings SimulateQuadrupled()
    {
        const int Extra = 3, Row = 60;
        const float Spacing = 2.5f;
        int nodes = Scenes.Root.FindAll<TakeDamage>().Count(), pickups = Scenes.Root.FindAll<TakeSingle>().Count();
        Entity crowd = Scenes.Root.Child("Crowd");
        for (int i = 0; i < Extra * (nodes + pickups); i++)
        {
            Entity thing = i < Extra * nodes
                ? NodeTemplates.Node(CollectableTypes.Wood, 0f).Entity
                : ResourceTemplates.Pickup(CollectableTypes.Wood);
            Vector2 spot = OutOfView + new Vector2(i % Row, i / Row) * Spacing;
            crowd.Adopt(thing.Placed(Place.At(spot.AtHeight(Land.GroundY))));
        }
        Console.WriteLine($"Added {Extra} times {nodes} nodes and {pickups} pickups");
        Timings timings = Simulate();
        crowd.Destroy();
        return timings;
    }

    /// <summary>Draws the snowfield and each fire's place.</summary>
    public List<DrawnView> Draw() => [.. Land.Fires.Select(fire => fire.Near(0f, -4f)).Prepend(Snowfield).Select(DrawAt)];

    private DrawnView DrawAt(Vector2 spot)
    {
        StandAt(spot);
        (int calls, int triangles) = (0, 0);
        DrawStats stats = window.Painter.Stats;
        Timings drawn = TimeFrames(() =>
        {
            Circle(spot);
            window.Show(game.Host);
            (calls, triangles) = (Math.Max(calls, stats.DrawCalls), Math.Max(triangles, stats.Triangles));
        });
        Timings empty = TimeFrames(window.ShowEmpty);
        Console.WriteLine($"At {spot}: {calls} draw calls, {triangles} triangles, {drawn}; empty {empty}");
        return new DrawnView(drawn.Median, empty.Median, calls, triangles);
    }

    private Timings TimeFrames(Action draw)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            draw();
        return new Timings(DrawnFrames, () =>
        {
            draw();
            window.Finish();
        });
    }

    private void StandAt(Vector2 spot)
    {
        game.Release();
        game.StandAt(spot, CameraSettleSeconds);
    }

    /// <summary>Chases a point that goes round a spot, so that bumping into things never carries the player away.</summary>
    private void Circle(Vector2 spot)
    {
        Vector2 lure = spot + Place.Around((float)game.Seconds * CirclingDegreesPerSecond, CirclingRadius).Position.XZ();
        game.Steer((lure - game.Player.Entity.Position.XZ()).Normalized());
    }
}
