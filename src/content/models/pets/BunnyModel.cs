/*
 * Builds the bunny as a tree of joints and supplies the clips that move it. Build hangs a mesh on
 * each joint, and Hop and Binky address the same joints by the shared Anatomy names, so rig and
 * clips must agree on them. PetClips.Controller joins the two clips with the states common to
 * pets. The model faces +z.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>All ears and hind feet.</summary>
public static class BunnyModel
{
    private static readonly Color Fur = Color.Hex(0xF7D9C4), Pink = Color.Hex(0xFF8FA8);

    /// <summary>
    /// Made on first use and then kept, since reading Hop or Binky builds a new clip each time.
    /// </summary>
    public static AnimatorController Controller => field ??= PetClips.Controller(Hop, Binky);

    private static Mesh Torso => Meshes.Shared(m => m
        .Ball(0.36f, Fur, At(0f, 0f, -0.05f).Scaled(1f, 1f, 1.15f))
        .Torus(0.24f, 0.08f, Palette.Teal, At(0f, 0.2f, 0.16f).Turned(35f, 0f, 0f), sides: 7)
        .Box(new(0.14f, 0.05f, 0.4f), Palette.Teal, At(0.16f, 0.36f, -0.16f).Turned(5f, -25f, 0f)));

    private static Mesh Face => Meshes.Shared(m => m
        .Ball(0.33f, Fur, At(0f, 0.18f, 0.08f).Scaled(1.1f, 0.95f, 1f), sides: 10)
        .Mirrored(side => side.Ball(0.1f, Color.White, At(0.075f, 0.09f, 0.36f), sides: 5))
        .Ball(0.05f, Pink, At(0f, 0.17f, 0.43f), sides: 4)
        .Box(new(0.09f, 0.1f, 0.03f), Color.White, At(0f, -0.01f, 0.39f))
        .KindEyes(new(0.17f, 0.26f, 0.33f), 0.06f));

    /// <summary>
    /// Each ear is drawn upwards from the origin, so the joint turns it at the root. Both share one
    /// mesh and one joint and therefore move together.
    /// </summary>
    private static Mesh LongEars => Meshes.Shared(m => m.Mirrored(side => side
        .Group(At(0.13f, 0f, 0f).Turned(0f, 0f, -13f), ear => ear
            .Ball(0.14f, Fur, At(0f, 0.34f, 0f).Scaled(1f, 2.9f, 0.55f), sides: 6)
            .Ball(0.09f, Pink, At(0f, 0.35f, 0.05f).Scaled(1f, 3.2f, 0.5f), sides: 5))));

    private static Mesh Paw => Meshes.Shared(m => m.Ball(0.09f, Color.White, At(0f, -0.14f, 0.03f).Scaled(1f, 2f, 1f), sides: 5));

    private static Mesh Haunch => Meshes.Shared(m => m
        .Ball(0.19f, Fur, sides: 6).Ball(0.11f, Color.White, At(0.02f, -0.2f, 0.14f).Scaled(1f, 0.7f, 2.2f), sides: 5));

    private static Mesh Puff => Meshes.Shared(m => m.Ball(0.17f, Color.White, sides: 6));

    private static Clip Hop => Clips.Loop("Walk", 0.42f)
        .Bounce(Trunk, 0.5f).Swing(Trunk, pitch: -20f).Gallop(40f).Hold(Ears, -22f).Swing(Ears, pitch: -24f, lag: 0.15f);

    /// <summary>
    /// Keys are fractions of the loop followed by x, y and z. A small jump ends at 0.16, and the
    /// full turn fills the second, from 0.16 to 0.44 or about 0.67 seconds. Ending on 360 degrees
    /// matches the start.
    /// </summary>
    private static Clip Binky => Clips.Loop("Happy", 2.4f)
        .Move(Trunk, (0f, 0f, 0f, 0f), (0.08f, 0f, 0.25f, 0f), (0.16f, 0f, 0f, 0f), (0.3f, 0f, 0.7f, 0f), (0.44f, 0f, 0f, 0f))
        .Turn(Trunk, (0.16f, 0f, 0f, 0f), (0.44f, 0f, 360f, 0f))
        .Swing(Ears, pitch: 10f, roll: 14f, times: 4).Swing(Head, roll: 10f, times: 2).Swing(Tail, roll: 25f, times: 8);

    public static Entity Build()
    {
        var model = new Entity("Bunny");
        // The heights add up to feet on the ground: 0.42 - 0.14 - 0.2 leaves 0.08 for a hind foot
        // about 0.08 in half height. Raising the trunk lifts them off.
        Entity body = model.Joint(Trunk, Torso, At(0f, 0.42f, 0f))
            .Limbs(ForeL, ForeR, Paw, new(0.14f, -0.1f, 0.26f))
            .Limbs(HindL, HindR, Haunch, new(0.25f, -0.14f, -0.14f));
        body.Joint(Head, Face, At(0f, 0.26f, 0.2f).Turned(-10f, 0f, 0f)).Joint(Ears, LongEars, At(0f, 0.42f, 0f));
        body.Joint(Tail, Puff, At(0f, 0f, -0.5f));
        return model;
    }
}
