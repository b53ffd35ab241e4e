/*
 * Declares the options, parses the arguments and turns them into a GameOptions for
 * DesktopGame.Run. The validators and the custom parser add their errors to the parse result, and
 * the action then does not run, so Play sees values that passed. What Play returns, 0 or 1,
 * becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Thawline.Desktop;

/// <summary>Reads the command line and runs the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the save, settings and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        data.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("--data takes the path of a folder.");
        });
        var scene = new Option<int>("--scene")
        {
            Description = "The scene to start in.",
            DefaultValueFactory = _ => SceneIndex.Loader,
        };
        // Compared as text, so 01 is refused even where 1 is a scene.
        scene.AcceptOnlyFromAmong([.. SceneList.All.Keys.Order().Select(index => $"{index}")]);
        Option<WindowSize> size = WindowSize.CreateOption();
        // Nullable, so that a missing seed, which is then drawn at random, differs from --seed 0.
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeat itself.",
            HelpName = "N",
            CustomParser = result =>
            {
                // The fixed culture reads a number alike whatever the system's language; 4.2
                // fails, and so does 3000000000, which overflows an int.
                if (int.TryParse(result.Tokens[0].Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                    return number;
                result.AddError("--seed takes a whole number, such as 42.");
                return null;
            },
        };
        var debug = new Option<bool>("--debug") { Description = "Turns on the debug panel, the debug keys and the verbose log." };

        var command =
            new RootCommand($"{App.ProductName}: feed the fires and push the winter back.") { data, scene, size, seed, debug };
        command.SetAction(chosen => Play(new GameOptions(
            chosen.GetRequiredValue(data), chosen.GetValue(scene), chosen.GetValue(size),
            chosen.GetValue(seed) ?? Random.Shared.Next(), chosen.GetValue(debug))));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Only a StartupException ends in a plain message; other exceptions pass through.
    /// </summary>
    private static int Play(GameOptions options)
    {
        try
        {
            DesktopGame.Run(options);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
