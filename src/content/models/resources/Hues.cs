/*
 * Holds the base tones that the resource shapes in ResourceModels paint with. The shapes take
 * their lighter and darker shades from these with Lighter and Darker, so changing one value shifts
 * the parts built on it together.
 */
namespace Thawline.Content;

/// <summary>The colours of the resources, shared by the pieces and the nodes they come from.</summary>
public static class Hues
{
    /// <summary>
    /// Rust colours the seams in the iron ore. The landmarks keep a darker rust of their own.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x7F93B5), Rust = Color.Hex(0xC2603A);
    /// <summary>
    /// Gold also stitches the folded hide and sets the gem.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC226), Bronze = Color.Hex(0xD9803C), Patina = Color.Hex(0x4FBFA3);
    public static readonly Color Silver = Color.Hex(0xD5DEEE), Platinum = Color.Hex(0xA9E6DD);
    public static readonly Color Diamond = Color.Hex(0x8CF0FF), BlueCrystal = Color.Hex(0x3F86FF);
    public static readonly Color PurpleCrystal = Color.Hex(0xB45CFF), WhiteCrystal = Color.Hex(0xFFE6F6);
    public static readonly Color Ruby = Color.Hex(0xFF3F7E);
    public static readonly Color DarkWood = Color.Hex(0x54384A), Heartwood = Color.Hex(0xB0705E), Bamboo = Color.Hex(0x9CCB3F);
    public static readonly Color Apple = Color.Hex(0xE8392F), Orange = Color.Hex(0xFF9A1F), Carrot = Color.Hex(0xFF7424);
    public static readonly Color Potato = Color.Hex(0xCFA264), Berry = Color.Hex(0x6A4BD8), Cotton = Color.Hex(0xFFFBF2);
    public static readonly Color Meat = Color.Hex(0xEA5560), Roast = Color.Hex(0xB45A24), Bone = Color.Hex(0xFFF3DD);
}
