/*
 * Builds the pad with its rack of two tools, and the snowball as a trigger with a trail. Pad hangs
 * everything visible under one hidden child and hands that child and both offers to ShovelChange,
 * while the trigger and that component sit on the pad itself.
 */
namespace Thawline.Content;

/// <summary>The pad that hands out the shovel, and the snowballs that it throws.</summary>
public static class ShovelTemplates
{
    private const float ToolHeight = 1.5f;

    /// <summary>
    /// The three snowballs stand at x 1.2, 1.42 and 1.64, the middle one raised from 0.24 to 0.62.
    /// </summary>
    private static Mesh Rack => Meshes.Shared(m => m
        .Mirrored(side => side.Beam(new(0.85f, 0f, 0f), new(0.85f, 1.3f, 0f), 0.1f, Palette.Bark))
        .Box(new(2.1f, 0.24f, 0.12f), Palette.Timber, At(0f, 1.1f, -0.1f))
        .Box(new(2.1f, 0.24f, 0.12f), Palette.Timber, At(0f, 0.55f, -0.1f))
        .Repeat(3, (pile, i) => pile.Ball(0.26f, Color.White, At(1.2f + i * 0.22f, 0.24f + i % 2 * 0.38f, -0.45f), sides: 6)));

    public static Entity ThrownBall()
    {
        var ball = new Entity("Snowball") { Layer = Layers.IgnoreRay };
        return ball.With(new SphereCollider { IsTrigger = true, Radius = SnowTowerModel.BallRadius }).With(new SnowBallFire
        {
            snowBallTransform = ball.Show(SnowTowerModel.Snowball),
            snowTrailPart = ball.Emit(Fx.SnowSpray, plays: false),
        });
    }

    public static void Pad(Entity pad, float radius)
    {
        pad.Layer = Layers.IgnoreRay;
        Entity shown = pad.Child("In the warmth").Playing(Motions.PopIn).Hidden();
        shown.Show(MarkerModels.Pad(radius), shadow: false);
        shown.Show(MarkerModels.Dashes(radius), shadow: false).Playing(Motions.Spin(12f));
        Entity rack = shown.Show(Rack, At(0f, 0f, radius + 0.3f));
        // Narrower than the drawn ring: a radius of 2 gives a trigger of 1.4, so the player has to
        // step well onto the pad.
        pad.Add(new CylinderCollider { IsTrigger = true, Radius = radius * 0.7f, Center = Vector3.UnitY });
        pad.Add(new ShovelChange
        {
            inMaskObject = shown,
            shovelGo = Offer(rack, Gear.Shovel, At(0.45f, -0.25f, 0f).Turned(0f, 0f, 40f)),
            flameThrowerGo = Offer(rack, Gear.FlameThrower(0), At(-0.4f, 0f, 0f).Turned(-20f, 90f, 0f).Scaled(1.4f)),
        });
    }

    private static Entity Offer(Entity rack, Mesh tool, Place pose)
    {
        // The bob plays on this parent and the pose belongs to the child, so each tool can be
        // turned without touching the motion.
        Entity offer = rack.Child("Offer", At(0f, ToolHeight + 0.4f, 0f).Turned(30f, 0f, 0f)).Playing(Motions.Bob());
        offer.Show(tool, pose);
        return offer;
    }
}
