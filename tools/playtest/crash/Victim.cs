using System.Diagnostics;

namespace Thawline.Playtest;

/// <summary>A process of this program that trades on a real save, and tells of each trade, until it is killed.</summary>
internal static class Victim
{
    public const string Verb = "trade";

    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(3);

    /// <summary>The child's side. Every other trade is the favoured one.</summary>
    public static void Trade(string folder, Trade favoured, int seed)
    {
        using var store = SqlitePrefStore.Open(folder);
        using var game = new Driver(
            new DriverOptions { Scene = SceneIndex.CrystalReach, DataFolder = folder, Store = store, Seed = seed });
        var trader = new Trader(game);
        trader.Beginning += trade => Console.WriteLine(trade);
        trader.Ended += _ => Console.WriteLine();
        trader.Arrive();

        var chance = new Random(seed);
        for (var life = Stopwatch.StartNew(); life.Elapsed < LongestLife && game.Errors.Count == 0;)
        {
            trader.Make(favoured);
            trader.Make((Trade)chance.Next((int)Playtest.Trade.Wipe));
        }
    }

    /// <summary>Starts a child, times one such trade, and kills it at a random share of that time into the next.</summary>
    /// <returns>Whether the kill came before that trade had ended; null if the child ended by itself.</returns>
    public static bool? Kill(string folder, Trade during, int seed)
    {
        using Process child = Start(folder, during, seed);
        if (!Await($"{during}"))
            return null;
        var watch = Stopwatch.StartNew();
        Await("");
        // The first trade is the slowest, as its code is compiled on the way; the square favours the early moments.
        TimeSpan wait = watch.Elapsed * Math.Pow(new Random(seed).NextDouble(), 2) / 2;
        if (!Await($"{during}"))
            return null;
        for (watch.Restart(); watch.Elapsed < wait;)
            Thread.Yield();
        child.Kill();
        child.WaitForExit();
        return child.StandardOutput.ReadToEnd().Length == 0;

        bool Await(string wanted)
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line == wanted)
                    return true;
            }
            return false;
        }
    }

    private static Process Start(string folder, Trade favoured, int seed)
    {
        string program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [Environment.GetCommandLineArgs()[0]] : [];
        return Process.Start(new ProcessStartInfo(program, [.. assembly, Verb, folder, $"{favoured}", $"{seed}"])
        {
            RedirectStandardOutput = true,
        })!;
    }
}
