/*
 * Builds the seal's rig and the clips for sliding and clapping, which go through
 * PetClips.Controller like those of other pets. It has fore flippers but no hind limbs; the flukes
 * form a single mesh on the tail joint. The trunk is 0.38 high and up to 0.4 in radius, so the
 * belly rests on the ground.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>A drop of blubber that slides on its belly.</summary>
public static class SealModel
{
    private static readonly Color Hide = Color.Hex(0x7FA6CF), Dark = Color.Hex(0x527BAA), Pale = Color.Hex(0xDDEAF7);

    public static AnimatorController Controller => field ??= PetClips.Controller(Slide, Clap);

    /// <summary>
    /// The profile runs from tail to chest along y, and the turn of 84 degrees lays it along z with
    /// the chest slightly raised. Faces pointing more than about 12 degrees downwards become the
    /// pale belly. The spots come after the repaint, which would otherwise recolour them.
    /// </summary>
    private static Mesh Torso => Meshes.Shared(m => m
        .Lathe([new(0.1f, -0.75f), new(0.28f, -0.4f), new(0.4f, 0f), new(0.36f, 0.3f), new(0.15f, 0.52f)], Hide,
            Origin.Turned(84f, 0f, 0f))
        .Repaint(face => face.Normal.Y < -0.2f ? Pale : Hide)
        .Repeat(3, (spots, i) => spots.Ball(0.08f, Dark,
            At((i - 1) * 0.14f, 0.32f - i % 2 * 0.08f, -0.1f - i % 2 * 0.24f).Scaled(1f, 0.5f, 1.2f), sides: 4)));

    private static Mesh Face => Meshes.Shared(m => m
        .Ball(0.34f, Hide, At(0f, 0.18f, 0.08f), sides: 10)
        .KindEyes(new(0.16f, 0.28f, 0.34f), 0.07f)
        .Ball(0.06f, Palette.Ink, At(0f, 0.19f, 0.46f), sides: 4)
        .Mirrored(side => side
            .Ball(0.11f, Pale, At(0.08f, 0.11f, 0.38f), sides: 6)
            .Repeat(2, (whiskers, i) =>
                whiskers.Spike(new(0.14f, 0.11f, 0.42f), new(0.44f, 0.16f - i * 0.12f, 0.44f), 0.02f, Color.White)))
        .Group(At(0.06f, 0.47f, 0f).Turned(-12f, 0f, -14f), cap => cap
            .Cylinder(0.17f, 0.08f, Palette.Ink).Cylinder(0.22f, 0.07f, Color.White, At(0f, 0.08f, 0f))
            .Ball(0.07f, Palette.Warning, At(0f, 0.18f, 0f), sides: 4)));

    private static Mesh Flipper => Meshes.Shared(m =>
        m.Ball(0.15f, Dark, At(0.2f, -0.06f, -0.04f).Turned(0f, 25f, -15f).Scaled(1.9f, 0.35f, 1f), sides: 6));

    private static Mesh Flukes => Meshes.Shared(m => m.Mirrored(side => side
        .Ball(0.13f, Dark, At(0.14f, 0.04f, -0.16f).Turned(15f, -35f, 0f).Scaled(1f, 0.35f, 2f), sides: 6)));

    /// <summary>
    /// The body narrows as it lengthens, like something soft being pushed along. The head's pitch
    /// of -9 cancels the trunk's 9 to keep the gaze level, and the tail follows late.
    /// </summary>
    private static Clip Slide => Clips.Loop("Walk", 0.55f)
        .Swing(Trunk, pitch: 9f).Bounce(Trunk, 0.1f).Breathe(Trunk, -0.05f, -0.05f, 0.1f).Swing(Head, pitch: -9f)
        .Swing(Tail, pitch: 30f, lag: 0.25f).Swing(ForeL, yaw: 35f).Swing(ForeR, yaw: -35f);

    /// <summary>
    /// The trunk rears up by 32 degrees and is lifted to make room. The head bends back by 18 so it
    /// does not stare at the sky, and the tail by 45 to stay near the ground.
    /// </summary>
    private static Clip Clap => Clips.Loop("Happy", 1.2f)
        .Hold(Trunk, -32f).Shift(Trunk, y: 0.14f).Hold(Head, 18f).Swing(Head, roll: 12f).Flap(-30f, 40f, 4).Hold(Tail, 45f)
        .Swing(Tail, 20f, times: 2);

    public static Entity Build()
    {
        var model = new Entity("Seal");
        Entity body = model.Joint(Trunk, Torso, At(0f, 0.38f, 0f)).Limbs(ForeL, ForeR, Flipper, new(0.3f, -0.16f, 0.2f));
        body.Joint(Head, Face, At(0f, 0.18f, 0.36f).Turned(-12f, 0f, 0f));
        body.Joint(Tail, Flukes, At(0f, -0.06f, -0.7f));
        return model;
    }
}
