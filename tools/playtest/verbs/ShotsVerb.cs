/*
 * Draws the chosen picture sets into a folder, all in one window. Each set gets its own Shoot, and
 * a set that throws is noted while the rest go on. The run passes only if no set failed.
 */
using System.CommandLine;

namespace Thawline.Playtest;

/// <summary>Takes a picture of every scene, panel and key moment.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        Option<WindowSize> size = WindowSize.CreateOption();
        var only = new Option<string[]>("--only") { Description = "The sets to take.", AllowMultipleArgumentsPerToken = true };
        // Unknown names are refused while parsing, so the lookup in Run finds every set it is
        // given.
        only.AcceptOnlyFromAmong([.. ShotSets.All.Keys]);
        var plain = new Option<bool>("--plain") { Description = "Draws as on a machine without a graphics card." };

        var command = new Command("shots", "Saves a PNG of every scene, panel and key moment.") { folder, size, only, plain };
        // Leaving out --only, or giving it no names, takes all the sets.
        command.SetAction(chosen => Verdict.InWindow(chosen.GetValue(size), fine: !chosen.GetValue(plain), window => Run(
            window, chosen.GetRequiredValue(folder), chosen.GetValue(only) is { Length: > 0 } sets ? sets : ShotSets.All.Keys)));
        return command;
    }

    private static int Run(GameWindow window, DirectoryInfo folder, IEnumerable<string> sets)
    {
        folder.Create();
        int shots = 0;
        List<string> failed = [];
        foreach (string set in sets)
        {
            // Created outside the try block so that its count can still be read after a failure.
            var shoot = new Shoot(window, folder.FullName, set);
            try
            {
                // Disposal happens inside the try block, so an error while closing also fails just
                // this set.
                using (shoot)
                    ShotSets.All[set](shoot);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The set {set} failed. {error}");
                failed.Add(set);
            }
            // A failed set still adds the pictures it took: one that breaks after three adds 3.
            shots += shoot.Taken;
        }
        return Verdict.Print(new { shots, failed }, passed: failed.Count == 0);
    }
}
