/*
 * Holds one set of colours for a town and one for each known fire, looked up by the fire's name.
 * Landscape pairs these looks with points on the map, blends Turf and Snow between them, and hands
 * out the nearest look whole for what grows there. Petals must not be empty, because Undergrowth
 * picks from it by a remainder of its length.
 */
namespace Thawline.Content;

/// <summary>The colours by which the place round a fire is known, thawed and frozen.</summary>
/// <param name="Snow">Tints the snow.</param>
/// <param name="Stalks">What stands up out of the snow.</param>
public sealed record PlaceLook(Color Turf, Color Snow, Color Rock, Color Needles, Color Stalks, Bloom Bloom, Color[] Petals)
{
    public static readonly PlaceLook Town =
        Of(0x8CCB55, 0xFFFFFF, 0xB09A86, 0x3C8A57, 0xC9A866, Bloom.Flower, 0xFF6F7D, 0xFFD84D);

    /// <summary>
    /// The keys must match the names given to the fires in a land's plan; At throws for a name that
    /// is missing here, and the landscape then cannot be built.
    /// </summary>
    private static readonly Dictionary<string, PlaceLook> ByFire = new()
    {
        ["Landing"] = Of(0x86C54B, 0xFFFFFF, 0x8C97AD, 0x2E6B5E, 0xD2B377, Bloom.Flower, 0xFFFFFF, 0xFFE27A),
        ["Stage"] = Of(0x7CC85A, 0xFFFFFF, 0x8C97AD, 0x2E6B5E, 0xD2B377, Bloom.Flower, 0xFF8FC0, 0xFFE27A),
        ["Quarry"] = Of(0xB9CC5C, 0xFFF8F8, 0xC0A184, 0x4C7550, 0xB57B4C, Bloom.Pebble, 0xE5D8BC, 0xC29566),
        ["Meadow"] = Of(0x63C65A, 0xF3FDFF, 0x93A1A6, 0x3C8A57, 0x9A86CF, Bloom.Flower, 0xFF8FC0, 0xA98BFF),
        ["OldFarm"] = Of(0xA9C64F, 0xFFFDFA, 0xA89685, 0x527A48, 0xE3B94A, Bloom.Flower, 0xF2484B, 0xFFB52E),
        ["Mine"] = Of(0x86C873, 0xEEF0F8, 0x66708A, 0x2A544F, 0x4B4F60, Bloom.Pebble, 0x474B58, 0xD27D46),
        ["Cove"] = Of(0x6ECB96, 0xE6FBFF, 0x7C9BB8, 0x2C7570, 0x6CC3E0, Bloom.Shard, 0x8FE8FF, 0xFFD9DE),
        ["Blackwood"] = Of(0x66B877, 0xEBEAFA, 0x5F5A7A, 0x2B4353, 0x514263, Bloom.Mushroom, 0xE5609A, 0xFF9A4D),
        ["Grove"] = Of(0x6FBD62, 0xF0FEFC, 0x8FA396, 0x3E9150, 0x7DB553, Bloom.Flower, 0xFFC2D6, 0xFF9A3D),
        ["Terraces"] = Of(0xB3D35A, 0xFFF6F7, 0xD1A678, 0x5B8050, 0xCF8B5A, Bloom.Flower, 0xFFFFFF, 0x6FA8FF),
        ["Spires"] = Of(0xC39BD3, 0xF8EEFF, 0x7E6FB0, 0x44578F, 0xB58CF5, Bloom.Shard, 0xD9A8FF, 0xB8F4FF),
    };

    public static PlaceLook At(FireSite fire) => ByFire[fire.Name];

    /// <summary>
    /// The five leading colours are all plain ints, so two in the wrong order still compile. The
    /// ints after the bloom become the petals.
    /// </summary>
    private static PlaceLook Of(int turf, int snow, int rock, int needles, int stalks, Bloom bloom, params int[] petals) => new(
        Color.Hex(turf), Color.Hex(snow), Color.Hex(rock), Color.Hex(needles), Color.Hex(stalks), bloom,
            [.. petals.Select(Color.Hex)]);
}
