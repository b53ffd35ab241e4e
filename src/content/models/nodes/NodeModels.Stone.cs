namespace Thawline.Content;

public static partial class NodeModels
{
    public static Mesh Mountain => Meshes.Shared(m => m.Glowing(0.12f, g => g
        .Lathe([new(1.5f, 0f), new(1.2f, 2.1f), new(0f, 3.9f)], Palette.Ice, At(0f, 0f, 0.2f), sides: 5)
        .Ring(4, 1.2f, (r, i) => r.Lathe(
            [new(0.85f, -0.2f), new(0.7f, 1f + i * 0.22f), new(0f, 1.8f + i * 0.3f)],
            Color.Lerp(Palette.Ice, i % 2 == 0 ? Palette.Sky : Palette.Snow, 0.35f),
            Origin.Turned(12f, 0f, 0f), sides: 4))));

    /// <summary>The drift over an ice mountain, with the shape it melts down to.</summary>
    public static Mesh MountainSnow { get; } = Melting(Meshes.Shared(m => m
        .Lathe([new(2.7f, 0f), new(2.2f, 1.3f), new(1.2f, 2.6f), new(0f, 3f)], Palette.Snow, sides: 9)));

    private static Mesh Melting(Mesh whole) => new(whole.Vertices, whole.Indices)
    {
        Name = whole.Name,
        BlendShapes = [new MeshBuilder().Add(whole, Origin.Scaled(0.7f, 0.03f, 0.7f)).Build()],
    };

    private static MeshBuilder Boulders(MeshBuilder m, Color stone) => m
        .Boulder(stone, default, seed: 21)
        .Boulder(stone.Lighter(0.12f), At(0.62f, 0f, -0.45f).Scaled(0.52f), seed: 22);

    // Its crown is flat enough to hold a whole cap of snow, and its flanks too steep for any.
    private static MeshBuilder Boulder(this MeshBuilder m, Color stone, Place place, int seed)
    {
        const int Sides = 6;
        return m.Loft(stone, place, Contour(0.72f, 0f), Contour(0.82f, 0.5f), Contour(0.62f, 1.02f), Contour(0.25f, 1.2f));

        Vector3[] Contour(float radius, float y) => [.. Enumerable.Range(0, Sides).Select(i =>
            Around(360f * i / Sides, radius * (0.85f + 0.3f * Noise.Hash(i, seed)), y).Position)];
    }

    private static MeshBuilder Seam(MeshBuilder m, Color stone, Color ore, float glow) => Boulders(m, stone)
        .Glowing(glow, g => g.Repeat(3, (_, vein) => g.Group(Around(vein * 125f, 0.5f, 0.6f + vein * 0.08f), _ => g
            .Box(new(0.46f, 0.75f, 0.46f), ore, At(0f, 0.2f, 0.12f).Turned(32f, 20f, 0f), taper: 0.6f)
            .Box(new(0.32f, 0.5f, 0.32f), ore.Lighter(0.15f), At(0.3f, 0f, 0.2f).Turned(50f, 45f, 0f), taper: 0.6f))));

    private static MeshBuilder Cluster(MeshBuilder m, Color crystal, float height) => m
        .Rock(0.7f, Palette.Slate, At(0f, 0.1f, 0f).Scaled(1f, 0.5f, 1f), seed: 23, sides: 5)
        .Shard(0.34f, height, crystal, At(0f, 0.15f, 0f))
        .Ring(4, 0.3f, (r, i) => r.Shard(
            0.22f, height * (0.5f + i * 0.06f), crystal.Lighter(i % 2 * 0.25f), At(0f, 0.15f, 0f).Turned(28f, 0f, 0f), 4));
}
