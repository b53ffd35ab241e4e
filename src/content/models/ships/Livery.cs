/*
 * Holds the colours and mast positions that the ship's builders read. Each number in Masts is an x
 * along the deck, and their count decides how many masts and square sails go up.
 */
namespace Thawline.Content;

/// <summary>What tells one ship from the other.</summary>
public sealed record Livery(Color Hull, Color Trim, Color Deck, Color Sail, Color Stripe, Color Jewel, float[] Masts)
{
    /// <summary>
    /// Record equality compares the Masts array by reference, so a second livery with the same
    /// numbers in a new array would not equal this one.
    /// </summary>
    public static Livery Timber { get; } =
        new(Palette.Timber, Palette.Brick, Palette.Sapwood, Palette.Cloth, Palette.Warning, Palette.Sky, [-1.2f, 2.2f]);

    public static Livery Crystal { get; } = new(
        Color.Hex(0x7A5A8C), Palette.Steel, Color.Hex(0xA98C8A), Palette.Snow, Palette.Token, Color.Hex(0xE2B8FF),
            [-2f, 0.6f, 3.1f]);
}
