/*
 * Builds the dragon's rig and the clips that keep it in the air. The wings sit on the fore limb
 * joints, where Flap beats them. Hover goes to PetClips.Controller as the rest pose, which is laid
 * under every state but walking, so Fly has to add it itself. Mouth is public so that other code
 * can place the breath relative to the head.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>A plump hatchling on wings that are barely big enough.</summary>
public static class DragonModel
{
    /// <summary>Where its breath starts, from the head's joint.</summary>
    public static readonly Place Mouth = At(0f, 0.05f, 0.6f).Turned(14f, 0f, 0f);

    private static readonly Color Scales = Color.Hex(0xE8503F), Belly = Color.Hex(0xFFD98A);

    public static AnimatorController Controller => field ??= PetClips.Controller(Fly, Loop, rest: Hover);

    private static Mesh Torso => Meshes.Shared(m => m
        .Ball(0.34f, Scales, Origin.Scaled(1f, 1.1f, 1.1f))
        .Ball(0.27f, Belly, At(0f, -0.05f, 0.15f).Scaled(1f, 1.1f, 1f), sides: 6)
        .Repeat(2, (ridge, i) => ridge.Spike(new(0f, 0.26f - i * 0.18f, -0.16f - i * 0.14f),
            new(0f, 0.52f - i * 0.24f, -0.36f - i * 0.2f), 0.1f, Palette.Coin)));

    private static Mesh Face => Meshes.Shared(m => m
        .Ball(0.34f, Scales, At(0f, 0.2f, 0.05f), sides: 10)
        .RoundedBox(new(0.38f, 0.2f, 0.34f), 0.07f, Scales.Lighter(0.15f), At(0f, 0.12f, 0.4f))
        .KindEyes(new(0.17f, 0.32f, 0.29f), 0.07f)
        .Mirrored(side => side
            .Spike(new(0.16f, 0.44f, -0.02f), new(0.28f, 0.8f, -0.22f), 0.09f, Palette.Cloth)
            .Spike(new(0.28f, 0.2f, 0f), new(0.54f, 0.3f, -0.18f), 0.1f, Palette.Ember)
            .Box(new(0.05f, 0.03f, 0.05f), Palette.Ink, At(0.08f, 0.22f, 0.49f))));

    /// <summary>
    /// The box reaches forward from about z 0, which puts the hinge at its back edge when a clip
    /// opens the jaw.
    /// </summary>
    private static Mesh LowerJaw => Meshes.Shared(m => m.Box(new(0.3f, 0.08f, 0.32f), Belly, At(0f, -0.02f, 0.15f)));

    /// <summary>
    /// The wing is drawn upright in x and y with its root at the origin, then turned by 100 degrees
    /// to lie nearly flat. Keep the root there, as the joint turns about it.
    /// </summary>
    private static Mesh Wing => Meshes.Shared(m => m.Group(Origin.Turned(100f, 0f, 0f), wing => wing
        .Prism([new(0f, 0.05f), new(0.4f, 0.32f), new(0.92f, 0.02f), new(0.55f, -0.3f), new(0.05f, -0.25f)], 0.04f, Palette.Ember)
        .Beam(new(0f, 0.05f, 0f), new(0.4f, 0.32f, 0f), 0.06f, Scales, sides: 4)
        .Spike(new(0.38f, 0.33f, 0f), new(1f, 0f, 0f), 0.06f, Scales)
        .Spike(new(0.4f, 0.32f, 0f), new(0.57f, -0.38f, 0f), 0.05f, Scales)));

    private static Mesh Foot =>
        Meshes.Shared(m => m.Ball(0.12f, Scales.Darker(0.15f), At(0f, -0.1f, 0.05f).Scaled(1f, 1.4f, 1.2f), sides: 5));

    private static Mesh Whip => Meshes.Shared(m => m
        .Beam(default, new(0f, -0.05f, -0.55f), 0.16f, Scales, endRadius: 0.05f)
        .Spike(new(0f, -0.05f, -0.5f), new(0f, 0f, -0.85f), 0.15f, Palette.Coin));

    private static Clip Hover => Clips.Loop("Hover", 0.4f).Flap(12f, 36f, 1).Sway(Trunk, y: -0.06f, lag: -0.1f);

    /// <summary>
    /// Tracks are read by phase, so the 0.4 second wingbeat of Hover is squeezed into 0.32 seconds
    /// here.
    /// </summary>
    private static Clip Fly => Clips.Loop("Walk", 0.32f)
        .And(Hover).Hold(Trunk, 30f).Hold(Head, -26f).Hold(HindL, 35f).Hold(HindR, 35f).Swing(Tail, pitch: 14f);

    /// <summary>
    /// The spin and the rise share the span from 0.3 to 0.6, with the peak halfway. At 3.2 seconds
    /// the loop holds exactly eight beats of Hover, so PetClips can repeat it without stretching.
    /// </summary>
    private static Clip Loop => Clips.Loop("Happy", 3.2f)
        .Swing(Tail, yaw: 30f, times: 4).Swing(Head, roll: 12f, times: 2)
        .Turn(Trunk, (0.3f, 0f, 0f, 0f), (0.6f, 0f, 360f, 0f))
        .Move(Trunk, (0.3f, 0f, 0f, 0f), (0.45f, 0f, 0.4f, 0f), (0.6f, 0f, 0f, 0f));

    public static Entity Build()
    {
        var model = new Entity("Dragon");
        Entity body = model.Joint(Trunk, Torso, At(0f, 0.5f, 0f))
            .Limbs(ForeL, ForeR, Wing, new(0.2f, 0.2f, -0.12f))
            .Limbs(HindL, HindR, Foot, new(0.2f, -0.24f, 0.05f));
        body.Joint(Head, Face, At(0f, 0.32f, 0.12f)).Joint(Jaw, LowerJaw, At(0f, 0.01f, 0.22f));
        body.Joint(Tail, Whip, At(0f, -0.14f, -0.26f));
        return model;
    }
}
