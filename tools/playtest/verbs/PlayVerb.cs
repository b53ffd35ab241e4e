/*
 * Has the bot play towards a goal and reports how far it came. The command's action opens the
 * optional save, builds the driver and bot on it, and hooks up the printing before Run starts the
 * play. Run then gathers errors and, for a new game, pace faults, and passes only if the goal was
 * reached without either.
 */
using System.CommandLine;

namespace Thawline.Playtest;

/// <summary>Lets the bot play, and prints its milestones. A new game also fails if it misses the pace.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var until = new Option<Goal>("--until") { Description = "How far to play.", DefaultValueFactory = _ => Goal.End };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's dice.", DefaultValueFactory = _ => 1 };
        var data = new Option<DirectoryInfo>("--data") { Description = "Plays on the save in this folder, and leaves it there." };
        var reopen = new Option<float?>("--reopen-every") { Description = "Closes and reopens the game every so many minutes." };
        var errands = new Option<bool>("--errands") { Description = "Prints every errand too." };
        var command = new Command("play", "A bot plays, and prints its milestones.") { until, seed, data, reopen, errands };
        command.SetAction(chosen =>
        {
            DirectoryInfo? folder = chosen.GetValue(data);
            folder?.Create();
            using SqlitePrefStore? store = folder is null ? null : SqlitePrefStore.Open(folder.FullName);
            // Must be settled before the bot plays, as its progress may fill the store. A folder
            // with an empty save counts as a new game, as does playing without --data.
            bool isNewGame = store is null || store.Load().Count == 0;
            // Declared after the store, so it is disposed first. Errors are left to gather in
            // game.Errors, which Run turns into faults at the end.
            using var game = new Driver(Bot.Options with
            {
                Seed = chosen.GetValue(seed),
                DataFolder = folder?.FullName,
                Store = store,
                FailsOnErrors = false,
            });
            // Minutes become seconds, so 5 gives 300. Without the option the product is null as
            // well.
            var bot = new Bot(game) { ReopensEvery = chosen.GetValue(reopen) * 60f };
            if (chosen.GetValue(errands))
                bot.ErrandBegun += purpose => Print(game.Seconds, $"  {purpose}");
            return Run(game, bot, chosen.GetValue(until), isNewGame);
        });
        return command;
    }

    private static int Run(Driver game, Bot bot, Goal goal, bool isNewGame)
    {
        // Subscribed before Play, or the milestones would pass unprinted.
        bot.Chronicle.Noted += Print;
        bool arrived = bot.Play(goal);
        if (!arrived)
        {
            Print(game.Seconds, $"Gave up: {bot.Situation}");
            IEnumerable<string> buttons = game.PressableButtons().Select(button => button.Entity.Name);
            Print(game.Seconds, $"On the screen: {string.Join(", ", buttons)}");
        }
        // An error that repeats is listed once here, while the errors figure below counts each
        // occurrence.
        string[] faults = [.. game.Errors.Distinct(), .. isNewGame ? Pace.Faults(bot.Chronicle) : []];
        // Faults go to the error stream, which leaves standard output to the milestones and the
        // closing JSON.
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);

        // If the bot gave up, reached names the furthest goal instead, or is null if there is
        // none.
        return Verdict.Print(
            new
            {
                reached = arrived ? goal.ToString().ToLowerInvariant() : Goals.Furthest()?.ToString().ToLowerInvariant(),
                gameMinutes = Math.Round(game.Seconds / 60, 1),
                longestGapMinutes = Math.Round(bot.Chronicle.LongestGap / 60, 1),
                deaths = bot.Chronicle.Deaths,
                errors = game.Errors.Count,
            },
            passed: arrived && faults.Length == 0);
    }

    /// <summary>
    /// Drops fractions of a second: 3725.8 is shown as 1:02:05.
    /// </summary>
    private static void Print(double seconds, string text) =>
        Console.WriteLine($@"{TimeSpan.FromSeconds(seconds):h\:mm\:ss}  {text}");
}
