namespace Thawline.Content;

public static partial class NodeModels
{
    /// <summary>Where the metal juts from the crag's faces, tilted out from them.</summary>
    private static readonly Place[] BronzeLumps =
    [
        Around(20f, 0.4f, 1.2f).Turned(62f, 0f, 0f), Around(150f, 0.42f, 0.75f).Turned(70f, 0f, 0f),
        Around(250f, 0.3f, 1.6f).Turned(45f, 0f, 0f), Around(100f, 0.85f, 0.6f).Turned(60f, 0f, 0f),
        Around(300f, 0.72f, 0.4f).Turned(70f, 0f, 0f),
    ];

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

    // Each ore has its own rock and its own nugget, as its icon has, so that none is told only by colour.

    /// <summary>A low, wide heap of black lumps. They lie nearly flat, so that frost caps each one whole.</summary>
    private static MeshBuilder CoalHeap(MeshBuilder m)
    {
        Color stone = Palette.Slate.Darker(0.2f), coal = Palette.Charcoal.Darker(0.3f);
        m.Boulder(stone, Origin.Scaled(1.25f, 0.6f, 1.15f), seed: 31);
        return m.Glowing(0.05f, g => g.Repeat(8, (_, i) => g.Box(new Vector3(0.32f + i % 3 * 0.07f), coal.Lighter(i % 2 * 0.14f),
            Spiral(i, 0.32f, 0.78f - MathF.Sqrt(i) * 0.16f).Turned(6f + i % 3 * 6f, i * 40f, 5f))));
    }

    /// <summary>
    /// Under snow the heap is a soft drift with a few big lumps breaking through it: the small lumps of the
    /// open heap would only show as a checker of frosted tops and dark flanks.
    /// </summary>
    private static MeshBuilder SnowedCoal(MeshBuilder m)
    {
        Color coal = Palette.Charcoal.Darker(0.3f);
        m.Lathe([new(1.2f, 0f), new(1.1f, 0.2f), new(0.8f, 0.4f), new(0.36f, 0.5f), new(0f, 0.52f)], Palette.Snow,
            Origin.Scaled(1f, 1f, 0.9f), sides: 9);
        (float Radius, Vector3 At, float Yaw)[] lumps =
        [
            (0.46f, new(0.3f, 0.62f, 0.12f), 20f), (0.38f, new(-0.52f, 0.42f, 0.3f), 70f),
            (0.34f, new(-0.1f, 0.44f, -0.56f), 130f),
        ];
        for (int i = 0; i < lumps.Length; i++)
        {
            (float radius, Vector3 at, float yaw) = lumps[i];
            m.Glowing(0.05f, g => g.Rock(radius, coal.Lighter(i * 0.06f), At(at).Turned(0f, yaw, 0f), 35 + i, sides: 5));
            m.Ball(radius * 0.78f, Palette.Snow, At(at + Vector3.UnitY * radius * 0.72f).Scaled(1f, 0.38f, 1f), sides: 6);
        }
        return m;
    }

    /// <summary>Slabs laid one on another, with rust between them.</summary>
    private static MeshBuilder IronStrata(MeshBuilder m) => m
        .Repeat(3, (_, i) => m.Box(new Vector3(1.5f - i * 0.32f, 0.36f, 1.2f - i * 0.24f), Hues.Iron.Darker(i * 0.06f),
            At(0.04f * i, 0.18f + i * 0.4f, 0f).Turned(0f, i * 14f, i % 2 * 4f), taper: 0.9f))
        .Glowing(0.1f, g => g.Repeat(2, (_, i) => g
            .Box(new Vector3(1.4f - i * 0.32f, 0.08f, 1.1f - i * 0.24f), Hues.Rust, At(0.04f * i, 0.38f + i * 0.4f, 0f)
                .Turned(0f, i * 14f + 6f, 0f))
            .Box(new Vector3(0.24f), Hues.Rust.Lighter(0.1f), At(0.55f - i * 0.3f, 0.3f + i * 0.4f, 0.5f - i * 0.1f)
                .Turned(30f, 20f, 0f))));

    /// <summary>A round boulder set with round nuggets.</summary>
    private static MeshBuilder GoldBoulder(MeshBuilder m) => Boulders(m, Color.Hex(0x8C7B6B))
        .Glowing(0.35f, g => g.Ball(0.22f, Hues.Gold, At(0f, 1.18f, 0f), sides: 5).Repeat(5, (_, i) => g.Ball(
            0.2f + i % 2 * 0.05f, Hues.Gold.Lighter(i % 2 * 0.12f),
            Around(i * 72f + 20f, 0.82f - i % 2 * 0.14f, 0.4f + i % 2 * 0.42f), sides: 5)));

    /// <summary>
    /// Rough rocks in green patina with lumps of the metal breaking out of their faces. Bands all the way round made it
    /// a stack of rings, which read as a cone or a party hat.
    /// </summary>
    private static MeshBuilder BronzeCrag(MeshBuilder m)
    {
        Color rock = Hues.Patina.Darker(0.3f);
        m.Rock(0.5f, rock, At(0f, 0.85f, 0f).Turned(0f, 0f, 6f).Scaled(1f, 1.9f, 0.95f), seed: 41, sides: 5)
            .Rock(0.4f, rock.Lighter(0.1f), At(0.55f, 0.5f, -0.3f).Turned(-8f, 30f, -14f).Scaled(1f, 1.45f, 1f), 42, 5)
            .Rock(0.36f, rock.Darker(0.08f), At(-0.48f, 0.3f, 0.32f).Turned(8f, 70f, 10f).Scaled(1.1f, 1f, 1f), 43, 5);
        return m.Glowing(0.25f, g => g.Repeat(BronzeLumps.Length, (_, i) => g.Group(BronzeLumps[i], lump => lump
            .Cylinder(0.24f, 0.16f, Hues.Bronze, sides: 5)
            .Cylinder(0.15f, 0.2f, Hues.Bronze.Lighter(0.18f), At(0f, 0.16f, 0f), sides: 5, topRadius: 0.06f))));
    }

    /// <summary>A dark boulder bristling with needles.</summary>
    private static MeshBuilder SilverNeedles(MeshBuilder m) => Boulders(m, Palette.Slate)
        .Glowing(0.35f, g => g.Repeat(7, (_, i) => g.Cone(0.12f, 0.95f - i % 2 * 0.3f, Hues.Silver,
            i == 0 ? At(0f, 1f, 0f) : Around(i * 60f, 0.5f, 0.75f + i % 3 * 0.12f).Turned(50f - i % 2 * 14f, 0f, 0f), sides: 4)));

    /// <summary>A rock split in two, with a block of the metal in the cleft.</summary>
    private static MeshBuilder PlatinumGeode(MeshBuilder m)
    {
        Color stone = Color.Hex(0x4B4F78);
        m.Boulder(stone, At(-0.42f, 0f, 0f).Turned(0f, 0f, 12f).Scaled(0.75f, 1f, 0.95f), seed: 33)
            .Boulder(stone.Lighter(0.1f), At(0.45f, 0f, 0.05f).Turned(0f, 0f, -14f).Scaled(0.7f, 0.9f, 0.9f), seed: 34);
        return m.Glowing(0.4f, g => g
            .Box(new Vector3(0.42f, 0.5f, 0.42f), Hues.Platinum, At(0f, 0.55f, 0.05f).Turned(0f, 20f, 0f))
            .Box(new Vector3(0.3f, 0.34f, 0.3f), Hues.Platinum.Lighter(0.15f), At(0.08f, 0.98f, 0f).Turned(10f, 55f, 0f))
            .Box(new Vector3(0.26f), Hues.Platinum.Darker(0.1f), At(-0.05f, 0.4f, 0.4f).Turned(25f, 10f, 0f)));
    }

    private static MeshBuilder Cluster(MeshBuilder m, Color crystal, float height) => m
        .Rock(0.7f, Palette.Slate, At(0f, 0.1f, 0f).Scaled(1f, 0.5f, 1f), seed: 23, sides: 5)
        .Shard(0.34f, height, crystal, At(0f, 0.15f, 0f))
        .Ring(4, 0.3f, (r, i) => r.Shard(
            0.22f, height * (0.5f + i * 0.06f), crystal.Lighter(i % 2 * 0.25f), At(0f, 0.15f, 0f).Turned(28f, 0f, 0f), 4));
}
