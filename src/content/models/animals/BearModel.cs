/*
 * Builds the bear as a tree of named joints that carry meshes, and the animator controller that
 * moves them. Build and Controller do not call each other; they meet in the joint names from
 * Anatomy, so a clip key for ForeL turns whatever Build hung under that name. The charge calls
 * back into the EnemyMain on the model's parent, so the model must hang under that entity before
 * the clip plays.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>Round and humped. It lumbers, rears up, and charges.</summary>
public static class BearModel
{
    /// <summary>How far ahead of its middle its snout comes as its charge lands.</summary>
    public const float Reach = 2.05f;

    private static readonly Color Fur = Color.Hex(0x8A5535), Dark = Color.Hex(0x5C3623), Muzzle = Color.Hex(0xE2B784);

    /// <summary>
    /// Made on the first read and then kept, whereas the clip properties below build a new clip at
    /// each read. The roll of -100 lays the dead bear on its side.
    /// </summary>
    public static AnimatorController Controller =>
        field ??= WildClips.Controller(Idle, Lumber, Charge, Roar, WildClips.KeelOver(0.3f, 0f, -100f));

    /// <summary>
    /// Repaint darkens the belly, meaning faces that point more than about 27 degrees below level.
    /// It runs before the tail and ruff are added, as they bring their own colour.
    /// </summary>
    private static Mesh Torso => Meshes.Shared(m => m
        .Ball(0.8f, Fur, At(0f, 0f, -0.25f).Turned(90f, 0f, 0f).Scaled(1f, 1.25f, 0.95f), sides: 10)
        .Ball(0.76f, Fur.Lighter(0.08f), At(0f, 0.18f, 0.4f).Turned(90f, 0f, 0f))
        .Repaint(face => face.Normal.Y < -0.45f ? Dark : face.Color)
        .Ball(0.2f, Dark, At(0f, 0.25f, -1.24f), sides: 5)
        .Mirrored(side => side.Repeat(2,
            (ruff, i) => ruff.Spike(new(0.5f, 0.35f - i * 0.4f, 0.7f), new(1f, 0.45f - i * 0.6f, 0.25f), 0.26f, Dark))));

    private static Mesh Skull => Meshes.Shared(m => m
        .RoundedBox(new(0.98f, 0.8f, 0.78f), 0.22f, Fur, At(0f, 0.08f, 0.25f))
        .Box(new(0.54f, 0.4f, 0.32f), Muzzle, At(0f, -0.02f, 0.78f).Turned(90f, 0f, 0f), taper: 0.8f)
        .Box(new(0.26f, 0.16f, 0.14f), Palette.Charcoal, At(0f, 0.1f, 0.95f))
        .FierceEyes(new(0.23f, 0.27f, 0.61f), 0.17f, Palette.FlameCore, Dark)
        .Mirrored(side => side
            .Ball(0.22f, Dark, At(0.42f, 0.53f, 0.12f).Scaled(1f, 1f, 0.6f), sides: 6)
            .Spike(new(0.15f, -0.14f, 0.88f), new(0.15f, -0.34f, 0.88f), 0.06f, Color.White)));

    private static Mesh LowerJaw => Meshes.Shared(m => m
        .Box(new(0.42f, 0.13f, 0.46f), Muzzle, At(0f, -0.05f, 0.2f))
        .Box(new(0.3f, 0.04f, 0.36f), Palette.Warning, At(0f, 0.02f, 0.2f)));

    private static Mesh Leg => Meshes.Shared(m => m
        .Beam(new(0f, 0.2f, 0f), new(0f, -0.75f, 0f), 0.36f, Fur, sides: 6, endRadius: 0.25f)
        .Box(new(0.52f, 0.24f, 0.6f), Dark, At(0f, -0.83f, 0.07f), taper: 0.85f)
        .Repeat(3, (paw, i) =>
            paw.Spike(new(i * 0.16f - 0.16f, -0.84f, 0.3f), new(i * 0.19f - 0.19f, -0.93f, 0.58f), 0.07f, Palette.Cloth)));

    private static Clip Idle => Clips.Loop("Idle", 5f)
        .Breathe(Trunk, 0.03f, 0.03f, 0f, times: 2).Swing(Head, yaw: 22f)
        .Pitch(Head, (0f, 0f), (0.2f, 30f), (0.26f, 22f), (0.32f, 32f), (0.5f, 0f), (0.7f, -22f), (0.9f, 0f))
        .Pitch(Jaw, (0.6f, 0f), (0.72f, 40f), (0.88f, 0f));

    /// <summary>
    /// Both legs of one side swing together against the other side, unlike the diagonal pairs of
    /// Trot, which gives the rolling walk.
    /// </summary>
    private static Clip Lumber => Clips.Loop("Lumber", 0.85f)
        .Swing(ForeL, 32f).Swing(HindL, 28f, lag: -0.2f).Swing(ForeR, -32f).Swing(HindR, -28f, lag: -0.2f)
        .Swing(Trunk, yaw: 4f, roll: 7f).Bounce(Trunk, 0.08f, 2).Swing(Head, yaw: -10f, roll: -5f);

    /// <summary>
    /// Phases are fractions of the 2 seconds: the bear is fully reared at 0.3 (0.6 s), drops at
    /// 0.38, and lands two more bounds at 0.58 and 0.78. The hind legs hang from the trunk, so
    /// while it rears they pitch the opposite way, 60 against -60, to stay upright. The movement
    /// events run from 0.72 s to 1.6 s, just past the last landing.
    /// </summary>
    private static Clip Charge => Clips.Loop("Charge", 2f)
        .Move(Trunk, (0f, 0f, 0f, 0f), (0.18f, 0f, 0.6f, 0f), (0.3f, 0f, 0.65f, 0f), (0.38f, 0f, 0f, 0f), (0.48f, 0f, 0.3f, 0f),
            (0.58f, 0f, 0f, 0f), (0.68f, 0f, 0.3f, 0f), (0.78f, 0f, 0f, 0f))
        .Pitch(Trunk, (0f, 0f), (0.18f, -55f), (0.3f, -60f), (0.38f, 8f), (0.48f, -10f), (0.58f, 8f), (0.68f, -10f), (0.78f, 8f),
            (1f, 0f))
        .Pitch(Head, (0f, 0f), (0.18f, 35f), (0.3f, 30f), (0.38f, 10f), (1f, 0f))
        .Pitch(Jaw, (0f, 5f), (0.18f, 45f), (0.7f, 30f), (0.8f, 0f))
        .Pitch(ForeL, ForeR, (0f, 0f), (0.18f, -50f), (0.3f, -70f), (0.38f, 25f), (0.48f, -50f), (0.58f, 25f), (0.68f, -50f),
            (0.8f, 0f))
        .Pitch(HindL, HindR, (0f, 0f), (0.18f, 55f), (0.3f, 60f), (0.38f, -25f), (0.48f, 40f), (0.58f, -25f), (0.68f, 40f),
            (0.8f, 0f))
        .During(0.36f, 0.8f, static bear =>
        {
            // The first touch starts the cooldown, which makes one charge one blow.
            if (bear.canAttack)
                bear.RushToPlayer();
        });

    private static Clip Roar => Clips.Loop("Roar", 0.7f)
        .Hold(Head, -15f).Swing(Head, yaw: 18f, roll: 10f).Hold(Jaw, 40f).Swing(ForeR, -25f).Breathe(Trunk, 0.03f, 0.03f, 0f);

    public static Entity Build()
    {
        var model = new Entity("Bear");
        // The heights put the soles on the ground: trunk 1.25, less 0.3 to the hip, less 0.95 to
        // the bottom of the paw, is 0. Change one and another must follow.
        Entity body = model.Joint(Trunk, Torso, At(0f, 1.25f, 0f)).FourLegs(Leg, new(0.48f, -0.3f, 0.62f));
        body.Joint(Head, Skull, At(0f, 0.22f, 0.98f)).Joint(Jaw, LowerJaw, At(0f, -0.22f, 0.5f));
        return model;
    }
}
