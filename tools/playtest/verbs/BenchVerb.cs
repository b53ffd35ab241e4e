using System.CommandLine;
using System.Diagnostics;

namespace Thawline.Playtest;

/// <summary>Measures the late first land, simulated and drawn. It fails on the budgets that no machine's speed excuses.</summary>
internal static class BenchVerb
{
    private const int MostDrawCalls = 200, MostTriangles = 150_000, MostBytesPerFrame = 1024;

    public static Command Create()
    {
        Option<WindowSize> size = WindowSize.CreateOption();
        var command = new Command("bench", "Measures the late first land, simulated and drawn.") { size };
        command.SetAction(chosen =>
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("thawline-");
            try
            {
                _ = Launch.WarmUp(folder.FullName);
                return Verdict.InWindow(chosen.GetValue(size), fine: null, window => Run(window, folder.FullName));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Run(GameWindow window, string folder)
    {
        using var store = SqlitePrefStore.Open(folder);
        using var game = new Driver(new DriverOptions { DataFolder = folder, Store = store, ScreenSize = window.Size });
        var bench = new Bench(window, game);
        double startSeconds = bench.Start();

        Console.WriteLine($"Drawing on {window.RendererName}");
        bench.SkipToLate();
        (double frameMs, int drawCalls, int triangles) = bench.Draw();
        double emptyFrameMs = bench.DrawEmpty();
        using var process = Process.GetCurrentProcess();
        long peakMb = process.PeakWorkingSet64 >> 20;

        Console.WriteLine("Simulating, and again with four times the nodes and pickups");
        bench.SkipToLate();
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
                frameMs,
                emptyFrameMs,
                drawCalls,
                triangles,
                startSeconds,
                peakMb,
            },
            passed: drawCalls <= MostDrawCalls && triangles <= MostTriangles && step.BytesPerRun <= MostBytesPerFrame);
    }
}
