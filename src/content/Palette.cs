/*
 * Holds the named colours that the models are painted from, each made once from a six-digit hex
 * number when the class is first used. Models take a colour as it is or shift it with Lighter and
 * Darker, so changing one entry moves its derived shades too. The groups do not limit where a
 * colour is used: several interface colours also appear on animals, dens and tents.
 */
namespace Thawline.Content;

/// <summary>The game's colours. The whole look is the contrast between the first two groups.</summary>
public static class Palette
{
    // Cold
    public static readonly Color Snow = Color.Hex(0xEEF5FF);
    public static readonly Color SnowShade = Color.Hex(0xA9C4EB);
    public static readonly Color Ice = Color.Hex(0x8FD8F2);
    public static readonly Color Fog = Color.Hex(0xC9DDF5);
    public static readonly Color Pine = Color.Hex(0x2E6B5E);
    public static readonly Color Sea = Color.Hex(0x3D8FC4);

    // Warm
    public static readonly Color Grass = Color.Hex(0x86C54B);
    public static readonly Color Earth = Color.Hex(0x9A6B44);
    public static readonly Color Timber = Color.Hex(0xC98A4B);
    public static readonly Color Ember = Color.Hex(0xFF8A2B);
    public static readonly Color FlameCore = Color.Hex(0xFFE27A);

    // Materials
    public static readonly Color Bark = Color.Hex(0x7A4E31);
    public static readonly Color Sapwood = Color.Hex(0xF0CE94);
    public static readonly Color Leaf = Color.Hex(0x55A845);
    public static readonly Color Straw = Color.Hex(0xE9C35B);
    public static readonly Color Stone = Color.Hex(0x98A0B0);
    public static readonly Color Slate = Color.Hex(0x5C667E);
    public static readonly Color Charcoal = Color.Hex(0x33363F);
    public static readonly Color Steel = Color.Hex(0xC3CDDC);
    public static readonly Color Copper = Color.Hex(0xD27D46);
    public static readonly Color Brick = Color.Hex(0xC9573F);
    public static readonly Color Cloth = Color.Hex(0xF3E5C8);
    public static readonly Color Leather = Color.Hex(0x9C5B34);
    public static readonly Color Teal = Color.Hex(0x2FA6A0);
    public static readonly Color Skin = Color.Hex(0xF5C29B);

    // Interface
    public static readonly Color Ink = Color.Hex(0x23304D);
    /// <summary>
    /// Also the pale bands on the ridge tents and the odd-numbered panels of the pavilion, so a
    /// change here shows in the camp.
    /// </summary>
    public static readonly Color Paper = Color.Hex(0xFFF7E8);
    public static readonly Color Go = Color.Hex(0x4CC463);
    public static readonly Color Coin = Color.Hex(0xFFC933);
    public static readonly Color Token = Color.Hex(0xB36BFF);
    /// <summary>
    /// Also colours the inside of the bear's and the wolf's lower jaws, and one roll of cloth on
    /// the coat bench.
    /// </summary>
    public static readonly Color Warning = Color.Hex(0xF2545B);
    public static readonly Color Sky = Color.Hex(0x4DA8F0);
}
