/*
 * Builds small, low-detail plants out of open cones. Peak lays one triangle per side, and Fir,
 * Tuft, Stalks and the blooms in AddBloom are put together from it. Fir and Peak extend a
 * MeshBuilder, so they can be chained into a larger mesh, while Stalks and Clump hand back
 * finished meshes and pass Meshes.Shared the values that shape them.
 */
namespace Thawline.Content;

/// <summary>What grows by itself and is not for harvest: far-off woods, tufts and flowers.</summary>
public static class Plants
{
    /// <summary>18 triangles, as it is only ever seen from above and in crowds.</summary>
    public static MeshBuilder Fir(this MeshBuilder mesh, Color needles, Place place) => mesh.Group(place, m => m
        .Repeat(3, (_, tier) => m.Peak(1.4f - 0.33f * tier, 1.3f, needles.Lighter(0.05f * tier),
            At(0f, 0.25f + 0.85f * tier, 0f).Turned(0f, 30f * tier, 0f), sides: 6)));

    /// <summary>Tall enough to stand out of the snow.</summary>
    public static Mesh Stalks(Color color) => Meshes.Shared(m => m.Ring(5, 0.08f, (_, i) => m.Peak(
        0.21f, 0.95f + 0.15f * (i % 3), color.Lighter(0.12f * (i % 2)), Origin.Turned(8f + 6f * (i % 3), 0f, 0f))),
            color);

    /// <summary>A cone without its underside.</summary>
    public static MeshBuilder Peak(this MeshBuilder mesh, float radius, float height, Color color, Place place, int sides = 3)
    {
        // Corner number sides lies at 360 degrees, back on corner 0, so the last triangle closes
        // the ring: with 3 sides the feet are at 0, 120, 240 and 360.
        return mesh.Group(place, m => m.Repeat(sides, (_, i) => m.Face(color, Foot(i), Foot(i + 1), Vector3.UnitY * height)));

        Vector3 Foot(int corner) => Around(360f * corner / sides, radius).Position;
    }

    /// <summary>A few tufts with something in bloom among them.</summary>
    public static Mesh Clump(Color blades, Color bloom, Bloom kind, int seed) => Meshes.Shared(m =>
    {
        // The seed turns the whole clump by 70 degrees a step: seed 1 puts the tufts at 70 and 220
        // degrees and the first bloom at 330.
        m.Glowing(0.55f, _ => m.Tuft(blades, Around(seed * 70f, 0.55f))
            .Tuft(blades.Lighter(0.3f), Around(seed * 70f + 150f, 0.7f).Scaled(0.75f)));
        // An even seed gives one bloom and a positive odd one gives two. The second stands 130
        // degrees further round, 0.2 from the middle instead of 0.6, at 0.8 of the size.
        for (int i = 0; i < (kind == Bloom.None ? 0 : 1 + seed % 2); i++)
            m.Group(Around(seed * 70f + 260f + i * 130f, 0.6f - 0.4f * i).Scaled(1f - 0.2f * i), _ => AddBloom(m, kind, bloom));
    }, (blades, bloom, kind, seed));

    /// <summary>
    /// The blades are 0.42, 0.5 and 0.58 tall. They start 0.03 below the ground because the tilt
    /// lifts one edge of their open feet.
    /// </summary>
    private static MeshBuilder Tuft(this MeshBuilder mesh, Color color, Place place) => mesh.Group(place, m => m
        .Ring(3, 0.07f, (_, i) => m.Peak(0.1f, 0.42f + 0.08f * i, color, At(0f, -0.03f, 0f).Turned(22f, 0f, 0f))));

    private static void AddBloom(MeshBuilder m, Bloom kind, Color color)
    {
        switch (kind)
        {
            case Bloom.Flower:
                // The flower's heart starts 0.01 above the petals, so the two do not lie in one
                // plane.
                m.Glowing(0.35f, _ =>
                    m.Disc(0.19f, color, At(0f, 0.26f, 0f), sides: 5).Peak(0.09f, 0.05f, Palette.Coin, At(0f, 0.27f, 0f)));
                break;
            case Bloom.Mushroom:
                // The stem ends at 0.36, inside the cap, which spans 0.24 to 0.4, so its tip stays
                // hidden.
                m.Peak(0.1f, 0.36f, Palette.Cloth, default)
                    .Glowing(0.45f, _ => m.Peak(0.25f, 0.16f, color, At(0f, 0.24f, 0f), sides: 6));
                break;
            case Bloom.Shard:
                m.Glowing(0.45f, _ => m.Peak(0.12f, 0.5f, color, Origin.Turned(14f, 0f, 0f), sides: 4));
                break;
            case Bloom.Pebble:
                m.Peak(0.22f, 0.14f, color, Origin.Scaled(1.3f, 1f, 1f), sides: 5);
                break;
        }
    }
}
