/*
 * Plays random moves on each starting save and adds up what went wrong. Run gives every save its
 * own driver, monkey and equal share of the time, and collects errors and stuck moments once its
 * play is over. PlayWatched guards that play with a timer on another thread, which ends the whole
 * process if game time stops advancing.
 */
using System.CommandLine;

namespace Thawline.Playtest;

/// <summary>Lets the monkey loose on each of its saves in turn. It fails on any error, and whenever control stays away.</summary>
internal static class MonkeyVerb
{
    private const int ErrorsShown = 3;

    /// <summary>Real time without a frame that counts as a hang.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses the moves.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game time, shared among the saves.",
            HelpName = "M",
            DefaultValueFactory = _ => 30,
        };
        var command =
            new Command("monkey", "Drags, taps, waits and restarts at random, on early and late saves.") { seed, minutes };
        command.SetAction(chosen => Run(chosen.GetValue(seed), chosen.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, double minutes)
    {
        (int errors, int stuck, int moves, int checks) = (0, 0, 0, 0);
        HashSet<string> buttons = [];
        foreach ((int index, MonkeyStart start) in MonkeyStart.All.Index())
        {
            Console.WriteLine($"From {start.Name}");
            // Errors are gathered in game.Errors and read after play. The handler below runs each
            // frame, and Except keeps a notice that stays up from being added again.
            using var game = new Driver(new DriverOptions { Scene = start.Scene, Seed = seed, FailsOnErrors = false });
            // Nothing is wrong with its saves or its files, so any notice is a false alarm.
            game.FrameEnded += () => game.Errors.AddRange(Notices.All.Except(game.Errors));
            start.Prepare(game);
            // Gives each pair of seed and save its own number: with four saves, seed 1 yields 4 to
            // 7 and seed 2 yields 8 to 11.
            var monkey = new Monkey(game, seed * MonkeyStart.All.Count + index);
            // Minutes become seconds per save: 30 minutes over four saves is 450 seconds each.
            PlayWatched(game, monkey, minutes * 60 / MonkeyStart.All.Count);

            foreach (string trouble in game.Errors.Distinct().Take(ErrorsShown).Concat(monkey.Stuck))
                Console.WriteLine(trouble);
            // Counts repeats too, though only distinct errors are printed above.
            errors += game.Errors.Count;
            (stuck, moves, checks) = (stuck + monkey.Stuck.Count, moves + monkey.Moves, checks + monkey.Checks);
            buttons.UnionWith(monkey.Pressed.Keys);
        }
        return Verdict.Print(new { errors, stuck, moves, checks, buttons = buttons.Count }, passed: errors + stuck == 0);
    }

    private static void PlayWatched(Driver game, Monkey monkey, double seconds)
    {
        // Starts at a time the game clock should not show, so the first look cannot take a game
        // still at 0 for a hang.
        double seen = -1;
        using var watchdog = new Timer(Look, null, LongestFrame, LongestFrame);
        monkey.Play(seconds);

        void Look(object? _)
        {
            // The left side is read before the assignment, so this compares the last look with the
            // present one and stores the new time. Seen at 40 and now 95, play goes on; 95 again
            // means a hang.
            if (seen != (seen = game.Seconds))
                return;
            Console.WriteLine($"A frame never ended. Before that:{Environment.NewLine}{monkey.Trail}");
            // The main thread is still inside Play and cannot return a result, so the process must
            // be ended from here. The extra 1 is the hang itself.
            Environment.Exit(Verdict.Print(new { errors = game.Errors.Count, stuck = monkey.Stuck.Count + 1 }, passed: false));
        }
    }
}
