/*
 * Runs the game in a window on a throwaway save and judges it in one of two ways. By default
 * Measure draws and times a late stage of the game; with --memory-hours, Endure watches how memory
 * grows instead. Either one is handed to OnNewSave, which owns the folder, store and driver and
 * tears them down afterwards. Both end in Verdict.Print, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Thawline.Playtest;

/// <summary>Measures the late first land, simulated and drawn. It fails on the budgets that no machine's speed excuses.</summary>
internal static class BenchVerb
{
    /// <summary>
    /// These limits are inclusive: 200 draw calls pass and 201 fail. MostMb binds both modes, the
    /// other three only Measure.
    /// </summary>
    private const int MostDrawCalls = 200, MostTriangles = 150_000, MostBytesPerFrame = 1024, MostMb = 400;
    private const int Rounds = 5;
    private const double MostLiveGrowthMb = 3, MostResidentGrowthMb = 20;

    public static Command Create()
    {
        Option<WindowSize> size = WindowSize.CreateOption();
        var hours = new Option<double?>("--memory-hours")
        {
            Description = "Instead, watches the memory over 50 scene loads and so many hours of the bot's play.",
        };
        var command = new Command("bench", "Measures the late first land, simulated and drawn.") { size, hours };
        // The option is nullable, so 0 differs from leaving it out: --memory-hours 0 still chooses
        // Endure, with an empty time span.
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
                // Disposal runs in reverse order, so the game closes before the store it was
                // given, and both before the finally block deletes their folder.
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
        (int drawCalls, int triangles) = (views.Max(view => view.DrawCalls), views.Max(view => view.Triangles));
        // Read before the timing rounds, so that memory they take does not count towards the
        // budget.
        long peakMb = Footprint.PeakMb;

        // Taking turns keeps a change in the machine's load from passing for a change in the game.
        (Timings Plain, Timings Crowded)[] rounds =
            [.. Enumerable.Range(0, Rounds).Select(_ => (bench.Simulate(), bench.SimulateQuadrupled()))];
        Timings saving = bench.Simulate(savesEveryFrame: true);
        // The worst round decides, since the budget must hold in all of them, while the step
        // timings below take the median.
        long bytesPerFrame = rounds.Max(round => round.Plain.BytesPerRun);

        // Timings are reported but do not decide the result. The 4x ratio is worked out within
        // each round before the median is taken, so it compares two runs made back to back.
        return Verdict.Print(
            new
            {
                stepMs = Median(rounds.Select(round => round.Plain.Median)),
                stepP99Ms = Median(rounds.Select(round => round.Plain.Percentile(99))),
                stepRatioAt4x = Math.Round(Median(rounds.Select(round => round.Crowded.Median / round.Plain.Median)), 2),
                savingStepMs = saving.Median,
                savingStepP99Ms = saving.Percentile(99),
                bytesPerFrame,
                frameMs = views.Max(view => view.FrameMs),
                emptyFrameMs = Median(views.Select(view => view.EmptyFrameMs)),
                drawCalls,
                triangles,
                startSeconds,
                peakMb,
            },
            passed: drawCalls <= MostDrawCalls && triangles <= MostTriangles && bytesPerFrame <= MostBytesPerFrame
                && peakMb <= MostMb);

        // With five rounds the index is 5 / 2 = 2, the third smallest figure. An even count gives
        // the upper of the two middle ones, and an empty sequence throws.
        static double Median(IEnumerable<double> figures) => figures.Order().ElementAt(figures.Count() / 2);
    }

    private static int Endure(GameWindow window, Driver game, TimeSpan time)
    {
        var endurance = new Endurance(window, game);
        // Travelling first builds every land's models, which would otherwise count as growth when the bot gets there.
        Footprint growthInLoads = Footprint.Growth(endurance.Travel()), growthInPlay = Footprint.Growth(endurance.Play(time));
        // Read last, so the peak covers both the loads and the play.
        long peakMb = Footprint.PeakMb;
        return Verdict.Print(
            new { growthInPlay, growthInLoads, peakMb },
            passed: IsFlat(growthInPlay) && IsFlat(growthInLoads) && peakMb <= MostMb);

        // Only an upper limit applies, so a negative growth passes.
        static bool IsFlat(Footprint growth) => growth is { LiveMb: <= MostLiveGrowthMb, ResidentMb: <= MostResidentGrowthMb };
    }
}
