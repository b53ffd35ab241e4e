/*
 * Builds the penguin's rig and its two own clips, which PetClips.Controller completes with the
 * common states. The trunk joint lies low, at 0.2, with the body drawn above it, so a roll rocks
 * the whole bird from near its feet. Firewood and tail belong to the torso mesh and move only with
 * the trunk.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>A porter in a bobble hat, with firewood on its back.</summary>
public static class PenguinModel
{
    private static readonly Color Coat = Color.Hex(0x2F3B63);

    public static AnimatorController Controller => field ??= PetClips.Controller(Waddle, Cheer);

    /// <summary>
    /// The logs form a small pyramid: 0 and 2 lie at y 0.36, and 1 rests between them at 0.53. Each
    /// is 0.08 further back than the one before.
    /// </summary>
    private static Mesh Torso => Meshes.Shared(m => m
        .Ball(0.4f, Coat, At(0f, 0.3f, 0f).Scaled(1f, 1.15f, 0.95f))
        .Ball(0.32f, Color.White, At(0f, 0.27f, 0.14f).Scaled(1f, 1.15f, 0.9f))
        .Spike(new(0f, 0.05f, -0.25f), new(0f, -0.08f, -0.58f), 0.16f, Coat)
        .Repeat(3, (pack, i) => pack.Group(At(0f, 0.36f + i % 2 * 0.17f, -0.4f - i * 0.08f), log => log
            .Beam(new(-0.36f, 0f, 0f), new(0.36f, 0f, 0f), 0.1f, i == 1 ? Palette.Timber : Palette.Bark))));

    /// <summary>
    /// The hat's crown is left open at a radius of 0.06, and the bobble sinks into it to cover the
    /// hole.
    /// </summary>
    private static Mesh Face => Meshes.Shared(m => m
        .Ball(0.33f, Coat, At(0f, 0.15f, 0f))
        .Mirrored(side => side.Ball(0.17f, Color.White, At(0.11f, 0.13f, 0.18f), sides: 6))
        .KindEyes(new(0.13f, 0.18f, 0.32f), 0.055f)
        .Spike(new(0f, 0.08f, 0.28f), new(0f, 0.06f, 0.56f), 0.11f, Palette.Ember)
        .Group(At(0f, 0.33f, -0.05f).Turned(-18f, 0f, 0f), hat => hat
            .Lathe([new(0.28f, 0f), new(0.23f, 0.17f), new(0.06f, 0.28f)], Palette.Warning)
            .Cylinder(0.3f, 0.08f, Palette.Paper, At(0f, -0.02f, 0f))
            .Ball(0.1f, Palette.Paper, At(0f, 0.33f, 0f), sides: 5)));

    private static Mesh Flipper =>
        Meshes.Shared(m => m.Ball(0.15f, Coat, At(0.06f, -0.22f, 0f).Turned(0f, 0f, 15f).Scaled(0.4f, 2f, 1f), sides: 6));

    private static Mesh Foot => Meshes.Shared(m =>
        m.Box(new(0.22f, 0.08f, 0.34f), Palette.Ember, At(0f, -0.1f, 0.14f).Turned(0f, 18f, 0f), taper: 0.8f));

    /// <summary>
    /// The feet swing in opposition and the trunk bounces twice, once for each step. The head rolls
    /// against the trunk, which keeps it steadier than the body.
    /// </summary>
    private static Clip Waddle => Clips.Loop("Walk", 0.4f)
        .Swing(Trunk, yaw: 10f, roll: 14f).Bounce(Trunk, 0.07f, 2).Swing(HindL, 40f).Swing(HindR, -40f).Swing(Head, roll: -9f)
        .Flap(38f, 14f, 2);

    private static Clip Cheer => Clips.Loop("Happy", 1f).Bounce(Trunk, 0.25f, 2).Flap(65f, 35f, 4).Swing(Head, roll: 12f);

    public static Entity Build()
    {
        var model = new Entity("Penguin");
        // The head can be chained on because Limbs hands back the trunk, not a limb.
        model.Joint(Trunk, Torso, At(0f, 0.2f, 0f))
            .Limbs(ForeL, ForeR, Flipper, new(0.34f, 0.52f, 0f))
            .Limbs(HindL, HindR, Foot, new(0.16f, -0.06f, 0.04f))
            .Joint(Head, Face, At(0f, 0.7f, 0.03f).Turned(-8f, 0f, 0f));
        return model;
    }
}
