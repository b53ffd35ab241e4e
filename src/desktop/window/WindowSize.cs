/*
 * Reads a window size such as "800x600" from the command line, checks each side against the
 * limits, and prints sizes in that same form.
 */
using System.CommandLine;

namespace Thawline.Desktop;

/// <summary>The size of a window, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);

    private const int Smallest = 64, Largest = 8192;

    /// <summary>The <c>--size</c> option of a command line.</summary>
    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // Both sides must parse and lie in range: "800x600" gives 800 and 600, while "800",
            // "800x600x2" and "32x600" fall through to the error.
            if (result.Tokens[0].Value.Split('x') is [var width, var height] && Side(width) is { } across
                && Side(height) is { } down)
                return new WindowSize(across, down);
            // The error is what marks the option as failed; the default only fills the return
            // value.
            result.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as {Default}.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) => int.TryParse(text, out int side) && side is >= Smallest and <= Largest ? side : null;
}
