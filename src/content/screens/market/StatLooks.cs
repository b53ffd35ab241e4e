/*
 * Turns a stat's name into the title, effect line and icon that ShopScreens.StatPanel puts on its
 * upgrade card.
 */
namespace Thawline.Content;

/// <summary>What the player is told of each stat.</summary>
public static class StatLooks
{
    /// <summary>
    /// The last arm takes any name not listed above it, so a new stat without its own arm would be
    /// shown as Spread.
    /// </summary>
    public static (string Title, string Effect, Sprite Icon) Look(this PlayerStat stat) => stat.Name switch
    {
        "Bag" => ("Bag", "Carry more", Glyphs.Bag),
        "Speed" => ("Speed", "Walk faster", Glyphs.Speed),
        "Axe" => ("Axe", "Chop and mine faster", Glyphs.Axe),
        "Health" => ("Health", "Take more hits", Glyphs.Heart),
        "ColdResist" => ("Warmth", "Freeze more slowly", Glyphs.ColdResist),
        "Fuel" => ("Fuel", "Carry more fuel", Glyphs.Fuel),
        "FuelStrength" => ("Strength", "Burn less fuel", Glyphs.Strength),
        "Range" => ("Range", "Melt farther ahead", Glyphs.Range),
        _ => ("Spread", "Melt a wider path", Glyphs.Spread),
    };
}
