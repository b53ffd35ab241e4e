using System.Diagnostics;

namespace Thawline.Playtest;

/// <summary>The measurements of the late first land, on a real save file.</summary>
internal sealed class Bench(GameWindow window, Driver game)
{
    private const int SimulatedFrames = 3600, DrawnFrames = 90, WarmUpFrames = 10;
    private const float CirclingDegreesPerSecond = 110f;
    private const int LateLevel = 4;
    private const float Plenty = 1e6f;

    /// <summary>In the cold between the two busiest places, where the flame burns.</summary>
    private static readonly Vector2 Snowfield = new(33f, 38f);

    private static readonly Vector2 OutOfView = new(300f, 300f);

    private static Land Land => WreckShore.Sites.Land;

    /// <summary>
    /// Plays the loader in real time, and returns the seconds from the process's start to the map's first frame.
    /// </summary>
    public double Start()
    {
        for (long last = Stopwatch.GetTimestamp(); Scenes.ActiveIndex == SceneIndex.Loader; window.Show(game.Host))
        {
            TimeSpan passed = Stopwatch.GetElapsedTime(last);
            last = Stopwatch.GetTimestamp();
            game.Step((float)passed.TotalSeconds);
        }
        window.Finish();
        using var process = Process.GetCurrentProcess();
        return Math.Round((DateTime.Now - process.StartTime).TotalSeconds, 2);
    }

    /// <summary>Nothing may interrupt the measuring: no ad, no empty tank, no death.</summary>
    public void SkipToLate()
    {
        game.Run(1f);
        Prefs.SetInt("NoAds", 1);
        foreach (PlayerStat stat in (PlayerStat[])[PlayerStat.Fuel, PlayerStat.Health])
            (stat.Level, stat.Saved) = (LateLevel, Plenty);
        game.Late().Resume().StandAt(Snowfield);
        game.Player.curFuel = game.Player.curHealth = Plenty;
        Simulate();
    }

    public Timings Simulate()
    {
        var timings = new Timings(SimulatedFrames, Circle);
        return game.Player.flam.fire ? timings : throw new InvalidOperationException("The flame went out during the measuring.");
    }

    /// <summary>Adds three more nodes and pickups for each there is, far from the camera.</summary>
    public void Quadruple()
    {
        const int Extra = 3, Row = 60;
        int nodes = Scenes.Root.FindAll<TakeDamage>().Count(), pickups = Scenes.Root.FindAll<TakeSingle>().Count();
        for (int i = 0; i < Extra * (nodes + pickups); i++)
        {
            Entity thing = i < Extra * nodes
                ? NodeTemplates.Node(CollectableTypes.Wood, 0f).Entity
                : ResourceTemplates.Pickup(CollectableTypes.Wood);
            Scenes.Root.Adopt(thing.Placed(Place.At((OutOfView + new Vector2(i % Row, i / Row) * 2.5f).AtHeight(Land.GroundY))));
        }
        game.Run(1f);
    }

    /// <summary>Draws the snowfield and each fire's place, and returns the worst of each figure.</summary>
    public (double FrameMs, int DrawCalls, int Triangles) Draw()
    {
        (double frameMs, int calls, int triangles) = (0, 0, 0);
        foreach (Vector2 spot in Land.Fires.Select(fire => fire.Near(0f, -4f)).Prepend(Snowfield))
        {
            game.Release();
            game.StandAt(spot, seconds: 1.5f);
            double median = TimeFrames(() =>
            {
                Circle();
                window.Show(game.Host);
                (calls, triangles) =
                    (Math.Max(calls, window.Painter.Stats.DrawCalls), Math.Max(triangles, window.Painter.Stats.Triangles));
            });
            Console.WriteLine($"At {spot}: {median} ms, {window.Painter.Stats}");
            frameMs = Math.Max(frameMs, median);
        }
        return (frameMs, calls, triangles);
    }

    public double DrawEmpty() => TimeFrames(window.ShowEmpty);

    private double TimeFrames(Action draw)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            draw();
        return new Timings(DrawnFrames, () =>
        {
            draw();
            window.Finish();
        }).Median;
    }

    private void Circle() => game.Steer(Place.Around((float)game.Seconds * CirclingDegreesPerSecond, 1f).Position.XZ());
}
