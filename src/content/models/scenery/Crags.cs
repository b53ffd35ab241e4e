/*
 * Builds rock and ice out of rough six-sided pillars, and pointed crystals beside them. Pillar
 * draws its irregular outline from Noise.Hash and a seed, and Stones, Floe and Iceberg are pillars
 * of different sizes set together. Floe and Iceberg pass their seed to Meshes.Shared as well,
 * because it changes the shape.
 */
namespace Thawline.Content;

/// <summary>The rock and ice that a land ends in.</summary>
public static class Crags
{
    /// <summary>
    /// A rough pillar with a bevelled top and no underside. It starts well below its foot, to stand on any slope.
    /// </summary>
    public static MeshBuilder Pillar(
        this MeshBuilder mesh, float radius, float height, Color side, Color top, Place place, int seed)
    {
        const int Sides = 6;
        // Outline takes its noise from corner and seed, not from height, so corner i is shifted
        // alike in all three rings and the sides don't twist. With radius 1 and height 0.28, the
        // bevel starts at 0.12.
        Vector3[] foot = Outline(1.08f, -1.2f), shoulder = Outline(0.94f, height - radius * 0.16f);
        Vector3[] crown = Outline(0.76f, height);
        return mesh.Group(place, m => m.Face(top, crown).Repeat(Sides, (_, i) =>
        {
            // Wraps the last corner, 5, back to 0 to close the ring.
            int next = (i + 1) % Sides;
            m.Face(side.Darker(0.1f * Noise.Hash(i, 7, seed)), foot[i], foot[next], shoulder[next], shoulder[i]);
            m.Face(side.Lighter(0.22f), shoulder[i], shoulder[next], crown[next], crown[i]);
        }));

        Vector3[] Outline(float share, float y) => [.. Enumerable.Range(0, Sides).Select(i =>
            Around(360f * (i + 0.4f * Noise.Hash(i, 1, seed)) / Sides, radius * share * (0.85f + 0.3f * Noise.Hash(i, 2, seed)),
                y).Position)];
    }

    /// <summary>
    /// Starts 0.5 below its place, so that a tilted crystal still has its root buried.
    /// </summary>
    public static MeshBuilder Crystal(this MeshBuilder mesh, float radius, float height, Color color, Place place) =>
        mesh.Glowing(0.3f, m =>
            m.Lathe([new(radius * 0.75f, -0.5f), new(radius, height * 0.72f), new(0f, height)], color, place, sides: 5));

    public static Mesh Stones => Meshes.Shared(m => m
        .Pillar(0.3f, 0.26f, Palette.Slate.Lighter(0.2f), Palette.Stone, Origin.Scaled(1.25f, 1f, 1f), seed: 1)
        .Pillar(0.18f, 0.15f, Palette.Slate.Lighter(0.3f), Palette.Stone, At(0.52f, 0f, 0.2f), seed: 2));

    public static Mesh Floe(int seed) =>
        Meshes.Shared(m => m.Pillar(1f, 0.28f, Palette.Ice, Palette.Snow, Origin.Scaled(1.25f, 1f, 1f), seed), seed);

    /// <summary>
    /// Consecutive seeds give the three pillars different outlines.
    /// </summary>
    public static Mesh Iceberg(int seed) => Meshes.Shared(m => m
        .Pillar(1.7f, 1.1f, Palette.Ice, Palette.Snow, default, seed)
        .Pillar(1f, 2.3f, Palette.Ice.Lighter(0.2f), Palette.Snow, At(0.5f, 0f, 0.4f), seed + 1)
        .Pillar(0.9f, 0.5f, Palette.Ice, Palette.Snow, At(-1.6f, 0f, -0.6f), seed + 2), seed);
}
