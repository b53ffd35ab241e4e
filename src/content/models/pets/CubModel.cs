/*
 * Builds a bear and a panda through one private Build, which takes the coat, the gear and the
 * girth. The coat sets the colours and also, by comparison with Piebald, the panda's markings. The
 * gear is merged into the torso mesh and so follows the trunk without a joint of its own. Both
 * animals share the Beg clip from PetClips but walk differently.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>The two little bears, which differ in their coats and in what they carry.</summary>
public static class CubModel
{
    private static readonly Coat Honey = new(Color.Hex(0xC98443), Color.Hex(0x93582C), Palette.Sapwood);
    private static readonly Coat Piebald = new(Color.Hex(0xFFFBF2), Palette.Charcoal, Color.White);

    public static AnimatorController BearController => field ??= PetClips.Controller(PetClips.Scamper, PetClips.Beg);

    public static AnimatorController PandaController => field ??= PetClips.Controller(Tumble, PetClips.Beg);

    /// <summary>
    /// Diagonal legs swing together for a trot. The somersault takes the last 0.4 of the loop, 0.72
    /// seconds: the trunk rises to 0.5 at 0.8 while it pitches from 0 to 360 degrees, so the loop
    /// restarts without a jerk.
    /// </summary>
    private static Clip Tumble => Clips.Loop("Walk", 1.8f)
        .Swing(ForeL, 50f, times: 4).Swing(HindR, 50f, times: 4).Swing(ForeR, -50f, times: 4).Swing(HindL, -50f, times: 4)
        .Bounce(Trunk, 0.08f, 8).Move(Trunk, (0.6f, 0f, 0f, 0f), (0.8f, 0f, 0.5f, 0f), (1f, 0f, 0f, 0f))
        .Pitch(Trunk, (0.6f, 0f), (1f, 360f));

    private static Mesh Neckerchief => Meshes.Shared(m => m
        .Torus(0.3f, 0.09f, Palette.Warning, At(0f, 0.1f, 0.24f).Turned(60f, 0f, 0f), sides: 7)
        .Spike(new(0f, 0.36f, 0.14f), new(0f, 0.42f, -0.36f), 0.22f, Palette.Warning));

    private static Mesh BambooPack => Meshes.Shared(m => m
        .Beam(new(-0.55f, 0.46f, -0.3f), new(0.55f, 0.52f, -0.05f), 0.08f, Palette.Grass)
        .Spike(new(0.45f, 0.52f, -0.08f), new(0.8f, 0.85f, -0.1f), 0.11f, Palette.Leaf)
        .Spike(new(0.45f, 0.52f, -0.08f), new(0.9f, 0.5f, -0.3f), 0.11f, Palette.Leaf));

    public static Entity BuildBear() => Build("Bear cub", Honey, Neckerchief, girth: 1f);

    public static Entity BuildPanda() => Build("Panda", Piebald, BambooPack, girth: 1.2f);

    private static Entity Build(string name, Coat coat, Mesh gear, float girth)
    {
        // Legs reach the ground for either girth, as 0.55 - 0.17 - 0.38 is 0 and only their
        // sideways spacing is widened. The head grows by the square root, about 1.1 for a girth of
        // 1.2, so it gains less than the body.
        var model = new Entity(name);
        Entity body = model.Joint(Trunk, Torso(coat, gear, girth), At(0f, 0.55f, 0f))
            .FourLegs(Leg(coat), new(0.23f * girth, -0.17f, 0.24f));
        body.Joint(Head, Face(coat), At(0f, 0.2f, 0.32f).Turned(-12f, 0f, 0f).Scaled(MathF.Sqrt(girth)))
            .Joint(Jaw, Meshes.Shared(m => m.Box(new(0.17f, 0.06f, 0.18f), Palette.Warning, At(0f, 0f, 0.08f))),
                At(0f, -0.03f, 0.4f));
        return model;
    }

    /// <summary>
    /// The ball is turned so that its stretched axis runs along z: it ends at 0.46 times the girth,
    /// just short of the tail at 0.47. Repainting comes before the tail and gear so they keep their
    /// colours. Only the coat is passed along as the key, so each coat must keep to one gear and
    /// one girth.
    /// </summary>
    private static Mesh Torso(Coat coat, Mesh gear, float girth) => Meshes.Shared(m => m
        .Ball(0.37f * girth, coat.Fur, Origin.Turned(90f, 0f, 0f).Scaled(1f, 1.25f, 1f))
        .Repaint(face => coat == Piebald && face.Position.Z > 0.12f ? coat.Points : coat.Fur)
        .Ball(0.11f, coat.Points, At(0f, 0.1f, -0.47f * girth), sides: 5)
        .Add(gear), coat);

    /// <summary>
    /// The repeat count serves as a condition within the chain: 1 draws the eye patches for
    /// Piebald, 0 leaves them out.
    /// </summary>
    private static Mesh Face(Coat coat) => Meshes.Shared(m => m
        .Ball(0.4f, coat.Fur, At(0f, 0.2f, 0.12f).Scaled(1.1f, 0.95f, 0.95f), sides: 10)
        .Ball(0.17f, coat.Muzzle, At(0f, 0.1f, 0.46f).Scaled(1.15f, 0.85f, 1f), sides: 6)
        .Ball(0.07f, Palette.Charcoal, At(0f, 0.17f, 0.61f).Scaled(1.3f, 1f, 1f), sides: 4)
        .Mirrored(side => side.Ball(0.16f, coat.Points, At(0.31f, 0.53f, 0.06f).Scaled(1f, 1f, 0.6f), sides: 6))
        .Repeat(coat == Piebald ? 1 : 0, (patches, _) => patches.Mirrored(side => side
            .Ball(0.12f, coat.Points, At(0.19f, 0.27f, 0.41f).Turned(0f, 25f, 25f).Scaled(0.9f, 1.2f, 0.5f), sides: 6)))
        .KindEyes(new(0.18f, 0.29f, 0.44f), 0.06f), coat);

    private static Mesh Leg(Coat coat) =>
        Meshes.Shared(m => m.Lathe([new(0.14f, -0.38f), new(0.13f, -0.2f), new(0.16f, 0.08f)], coat.Points, sides: 6), coat);

    private sealed record Coat(Color Fur, Color Points, Color Muzzle);
}
