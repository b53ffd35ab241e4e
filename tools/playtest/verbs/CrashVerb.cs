/*
 * Checks that a save survives its process being killed. Run has Victim.Kill start and kill a
 * trading process on a folder, then Inspect opens the save there and lists what is wrong with it.
 * A sound save goes on to the next round, while a broken one is kept and replaced by a new folder.
 * The command from CreateVictim is the other side, which runs Victim.Trade.
 */
using System.CommandLine;

namespace Thawline.Playtest;

/// <summary>Kills a trading process again and again on one save, which must open whole and balance each time.</summary>
internal static class CrashVerb
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many.", HelpName = "N", DefaultValueFactory = _ => 200 };
        // Without the option the seed is 0, so runs repeat the same sequence of victim seeds
        // unless told otherwise.
        var seed = new Option<int>("--seed") { Description = "Chooses the trades and moments.", HelpName = "N" };
        var command = new Command("crash", "Kills a process in the middle of its trades, and checks the save.") { kills, seed };
        command.SetAction(chosen => Run(chosen.GetValue(kills), new Random(chosen.GetValue(seed))));
        return command;
    }

    /// <summary>What the killed process runs.</summary>
    public static Command CreateVictim()
    {
        (Argument<string> folder, Argument<Trade> trade, Argument<int> seed) = (new("folder"), new("trade"), new("seed"));
        var command = new Command(Victim.Verb) { folder, trade, seed };
        command.Hidden = true;
        command.SetAction(chosen => Victim.Trade(chosen.GetRequiredValue(folder), chosen.GetValue(trade), chosen.GetValue(seed)));
        return command;
    }

    private static int Run(int wanted, Random chance)
    {
        Trade[] trades = Enum.GetValues<Trade>();
        (int kills, int broken, int midTrade) = (0, 0, 0);
        string folder = NewFolder();
        for (int round = 0; round < wanted; round++)
        {
            // Takes the trades in turn: with three of them, rounds 0 to 3 use trades 0, 1, 2 and
            // 0.
            Trade trade = trades[round % trades.Length];
            // Null means the process ended by itself, which counts as broken but not as a kill.
            // True and false both count as kills, and only true adds to midTrade.
            bool? inTime = Victim.Kill(folder, trade, chance.Next());
            (kills, midTrade) = (kills + (inTime is null ? 0 : 1), midTrade + (inTime is true ? 1 : 0));
            string[] findings = inTime is null ? ["The game ended by itself"] : Inspect(folder);
            Console.WriteLine($"{round + 1}/{wanted} {trade}: {(findings is [] ? "whole" : string.Join("; ", findings))}");
            if (findings is [])
                continue;
            Console.WriteLine($"That save is kept in {folder}.");
            (broken, folder) = (broken + 1, NewFolder());
        }
        // Only the current folder goes, which is sound or still unused; the broken ones were
        // swapped out above.
        Directory.Delete(folder, recursive: true);
        return Verdict.Print(new { kills, broken, midTrade }, passed: broken == 0);
    }

    private static string NewFolder() => Directory.CreateTempSubdirectory("thawline-").FullName;

    private static string[] Inspect(string folder)
    {
        try
        {
            using var store = SqlitePrefStore.Open(folder);
            // A notice from opening the store is the sole finding, and the audit is then skipped.
            return store.Notice is { } damage ? [damage] : [.. new Audit(store.Load(), folder).Findings()];
        }
        catch (IOException error)
        {
            return [error.Message];
        }
    }
}
