using System.CommandLine;

namespace Thawline.Playtest;

/// <summary>Measures the late first land, simulated and drawn. It fails on the budgets that no machine's speed excuses.</summary>
internal static class BenchVerb
{
    private const int MostDrawCalls = 200, MostTriangles = 150_000, MostBytesPerFrame = 1024, MostMb = 400;
    private const double MostLiveGrowthMb = 3, MostResidentGrowthMb = 20;

    public static Command Create()
    {
        Option<WindowSize> size = WindowSize.CreateOption();
        var hours = new Option<double?>("--memory-hours")
        {
            Description = "Instead, watches the memory over 50 scene loads and so many hours of the bot's play.",
        };
        var command = new Command("bench", "Measures the late first land, simulated and drawn.") { size, hours };
        command.SetAction(chosen => chosen.GetValue(hours) is { } span
            ? OnNewSave(chosen.GetValue(size), Bot.Options, (window, game) => Endure(window, game, TimeSpan.FromHours(span)))
            : OnNewSave(chosen.GetValue(size), new DriverOptions(), Measure));
        return command;
    }

    /// <summary>Starts as the game itself does: warming up, in a window, saving to a file.</summary>
    private static int OnNewSave(WindowSize size, DriverOptions options, Func<GameWindow, Driver, int> run)
    {
        string folder = Directory.CreateTempSubdirectory("thawline-").FullName;
        try
        {
            WarmUp.Begin();
            return Verdict.InWindow(size, fine: null, window =>
            {
                using var store = SqlitePrefStore.Open(folder);
                using var game = new Driver(options with { DataFolder = folder, Store = store, ScreenSize = window.Size });
                return run(window, game);
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Measure(GameWindow window, Driver game)
    {
        var bench = new Bench(window, game);
        double startSeconds = bench.Start();
        Console.WriteLine($"Playable after {startSeconds} s, drawing on {window.RendererName}");

        bench.SkipToLate();
        List<DrawnView> views = bench.Draw();
        DrawnView slowest = views.MaxBy(view => view.FrameMs)!;
        (int drawCalls, int triangles) = (views.Max(view => view.DrawCalls), views.Max(view => view.Triangles));
        long peakMb = Footprint.PeakMb;

        Timings step = bench.Simulate();
        bench.Quadruple();
        Timings crowded = bench.Simulate();

        return Verdict.Print(
            new
            {
                stepMs = step.Median,
                stepP99Ms = step.Percentile(99),
                stepRatioAt4x = Math.Round(crowded.Median / step.Median, 2),
                bytesPerFrame = step.BytesPerRun,
                frameMs = slowest.FrameMs,
                emptyFrameMs = slowest.EmptyFrameMs,
                drawCalls,
                triangles,
                startSeconds,
                peakMb,
            },
            passed: drawCalls <= MostDrawCalls && triangles <= MostTriangles && step.BytesPerRun <= MostBytesPerFrame
                && peakMb <= MostMb);
    }

    private static int Endure(GameWindow window, Driver game, TimeSpan time)
    {
        var endurance = new Endurance(window, game);
        // Travelling first builds every land's models, which would otherwise count as growth when the bot gets there.
        Footprint growthInLoads = Footprint.Growth(endurance.Travel()), growthInPlay = Footprint.Growth(endurance.Play(time));
        long peakMb = Footprint.PeakMb;
        return Verdict.Print(
            new { growthInPlay, growthInLoads, peakMb },
            passed: IsFlat(growthInPlay) && IsFlat(growthInLoads) && peakMb <= MostMb);

        static bool IsFlat(Footprint growth) => growth is { LiveMb: <= MostLiveGrowthMb, ResidentMb: <= MostResidentGrowthMb };
    }
}
