/*
 * Builds the yeti, which stands on two legs, and the controller that animates it. It uses the
 * joint names of the four-legged animals, with arms as the fore limbs, which lets it share the
 * hurt and death clips in WildClips. Its attack plays an effect and strikes through the enemy on
 * the model's parent and the WorkEnemy on the model, so Build's result needs both before the slam
 * plays.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>Upright, horned and all shoulders. It stomps, and brings both fists down.</summary>
public static class YetiModel
{
    /// <summary>How far ahead of its middle its fists come as they slam down, either side of the player.</summary>
    public const float Reach = 2.45f;

    private static readonly Color Fur = Color.Hex(0xE3E1FA), Shag = Color.Hex(0x9E9BDB), Hide = Color.Hex(0x3F6FC4),
        Horn = Color.Hex(0x3A3560);

    /// <summary>
    /// Kept after the first read. The pitch of -85 with no roll makes it fall on its back, not on
    /// its side like the others.
    /// </summary>
    public static AnimatorController Controller =>
        field ??= WildClips.Controller(Idle, Stomp, Slam, Drum, WildClips.KeelOver(0.3f, -85f, 0f));

    private static Mesh Torso => Meshes.Shared(m => m
        .Lathe([new(0.5f, -0.2f), new(0.8f, 0.3f), new(1f, 1.1f), new(0.8f, 1.6f), new(0.3f, 1.85f)], Fur,
            Origin.Scaled(1f, 1f, 0.8f))
        .Ball(0.52f, Hide.Lighter(0.35f), At(0f, 0.65f, 0.5f).Scaled(1f, 1.15f, 0.55f), sides: 6)
        .Ring(8, 0.55f, (hem, _) => hem.Spike(new(0f, 0.3f, 0f), new(0f, -0.42f, 0.22f), 0.3f, Shag))
        .Glowing(0.35f, ice => ice
            .Spike(new(0f, 1.3f, -0.5f), new(0f, 2.4f, -1.05f), 0.3f, Palette.Ice)
            .Mirrored(side => side.Spike(new(0.4f, 1.2f, -0.5f), new(0.8f, 1.95f, -1f), 0.24f, Palette.Sky))));

    private static Mesh Skull => Meshes.Shared(m => m
        .Ball(0.56f, Fur, At(0f, 0.2f, 0f))
        .RoundedBox(new(0.72f, 0.58f, 0.3f), 0.11f, Hide, At(0f, 0.14f, 0.42f))
        .FierceEyes(new(0.17f, 0.26f, 0.55f), 0.19f, Palette.FlameCore, Fur)
        .Box(new(0.5f, 0.16f, 0.05f), Palette.Ink, At(0f, -0.03f, 0.56f))
        .Repeat(3, (crest, i) =>
            crest.Spike(new(0f, 0.6f, 0.2f - i * 0.2f), new(0f, 1.05f - i * 0.06f, 0.15f - i * 0.3f), 0.17f, Shag))
        .Mirrored(side => side
            .Beam(new(0.4f, 0.45f, 0.05f), new(0.85f, 0.6f, 0.1f), 0.16f, Horn, sides: 4, endRadius: 0.13f)
            .Spike(new(0.8f, 0.52f, 0.1f), new(0.86f, 1.15f, 0.2f), 0.14f, Horn)));

    private static Mesh LowerJaw => Meshes.Shared(m => m
        .Box(new(0.66f, 0.18f, 0.42f), Hide, At(0f, -0.07f, 0.22f))
        .Mirrored(side => side.Spike(new(0.22f, 0f, 0.38f), new(0.25f, 0.27f, 0.42f), 0.07f, Color.White)));

    /// <summary>
    /// Modelled as the right arm, leaning outwards along +X from a shoulder at the origin; Limbs
    /// mirrors it for the left. The fist's lowest point is 1.9 below the shoulder, about 0.5 above
    /// the ground when the arm hangs.
    /// </summary>
    private static Mesh Arm => Meshes.Shared(m => m
        .Ball(0.45f, Fur, At(0.08f, 0f, 0f), sides: 6)
        .Beam(new(0.1f, 0f, 0f), new(0.3f, -1.2f, 0.1f), 0.3f, Fur, sides: 6, endRadius: 0.42f)
        .Beam(new(0.28f, -1.05f, 0.09f), new(0.31f, -1.3f, 0.11f), 0.4f, Shag, sides: 6, endRadius: 0.5f)
        .Ball(0.38f, Hide, At(0.33f, -1.52f, 0.14f), sides: 6));

    private static Mesh Leg => Meshes.Shared(m => m
        .Beam(new(0f, 0.1f, 0f), new(0f, -0.75f, 0f), 0.36f, Fur, endRadius: 0.3f)
        .Box(new(0.6f, 0.26f, 0.85f), Hide, At(0f, -0.87f, 0.16f), taper: 0.8f));

    private static Clip Idle => Clips.Loop("Idle", 4f)
        .Breathe(Trunk, 0.03f, 0.02f, 0.03f, times: 2).Swing(Trunk, yaw: 10f).Swing(Head, yaw: 22f, lag: -0.1f).Flap(4f, 4f, 2);

    /// <summary>
    /// The arm and leg of one side swing opposite ways, as in a human walk, and the trunk bounces
    /// twice a loop, once for each step.
    /// </summary>
    private static Clip Stomp => Clips.Loop("Stomp", 1f)
        .Swing(HindL, 38f).Swing(HindR, -38f).Swing(ForeL, -36f).Swing(ForeR, 36f)
        .Hold(Trunk, 10f).Swing(Trunk, yaw: -10f, roll: 8f).Bounce(Trunk, 0.16f, 2).Hold(Head, -10f);

    /// <summary>
    /// The fists rise until 0.46 and come down at 0.56 (0.84 s), where the snow puff and the strike
    /// share one phase. The puff plays on every slam, while Strikes hits only if the player is
    /// still in reach. From the landing to 0.72 the legs cancel the trunk's pitch, -38 against 38,
    /// to stay upright.
    /// </summary>
    private static Clip Slam => Clips.Loop("Slam", 1.5f)
        .Move(Trunk, (0f, 0f, 0f, 0f), (0.3f, 0f, -0.1f, 0f), (0.46f, 0f, 0.7f, 0f), (0.56f, 0f, -0.15f, 0f), (1f, 0f, 0f, 0f))
        .Pitch(Trunk, (0f, 0f), (0.44f, -20f), (0.56f, 38f), (0.72f, 34f), (1f, 0f))
        .Pitch(ForeL, ForeR, (0f, 0f), (0.36f, -165f), (0.46f, -180f), (0.56f, -62f), (0.72f, -58f), (1f, 0f))
        .Pitch(HindL, HindR, (0f, 0f), (0.44f, 25f), (0.56f, -38f), (0.72f, -34f), (1f, 0f))
        .Pitch(Jaw, (0f, 0f), (0.4f, 35f), (0.6f, 0f))
        .Event(0.56f, static model => Effects.Play(Fx.SnowPuff, WildClips.EnemyOf(model).Entity.Position))
        .Strikes(0.56f);

    /// <summary>
    /// The arms are held forward and turned inwards by opposite yaws, but swing by the same yaw, so
    /// one fist comes in as the other goes out.
    /// </summary>
    private static Clip Drum => Clips.Loop("Drum", 0.36f)
        .Hold(Trunk, -10f).Hold(Jaw, 30f).Hold(ForeL, -70f, 40f).Hold(ForeR, -70f, -40f).Swing(ForeL, yaw: 22f)
        .Swing(ForeR, yaw: 22f);

    public static Entity Build()
    {
        var model = new Entity("Yeti");
        // Arms and legs differ, so Limbs is called for each pair in place of FourLegs. The soles
        // meet the ground: 1.05 - 0.05 - 1 = 0.
        Entity body = model.Joint(Trunk, Torso, At(0f, 1.05f, 0f))
            .Limbs(ForeL, ForeR, Arm, new(0.98f, 1.35f, 0f))
            .Limbs(HindL, HindR, Leg, new(0.42f, -0.05f, 0f));
        body.Joint(Head, Skull, At(0f, 1.7f, 0.38f).Turned(-12f, 0f, 0f)).Joint(Jaw, LowerJaw, At(0f, -0.08f, 0.24f));
        return model;
    }
}
