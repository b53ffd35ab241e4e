/*
 * Makes the cougar, the moose and the husky, each built on first use and then kept. Each passes
 * its measures, colours, head, tail and running clip to Beast, which derives the joints, the
 * rider's seat and the gait from them. The parts are modelled about their own joint, so a clip
 * that swings a joint turns the part around the place where it meets the trunk. Heads look along
 * +z and tails trail towards -z.
 */
using static Thawline.Content.Joints;

namespace Thawline.Content;

public static partial class Rides
{
    private static readonly Color Tawny = Color.Hex(0xE0A04E);
    private static readonly Color MooseBrown = Color.Hex(0x74492F), MooseNose = Color.Hex(0xA57A57);
    private static readonly Color HuskyGrey = Color.Hex(0x66728C);

    /// <summary>Where the moose's tines rise from the rim of its palm, across and along the head, from the palm's middle.</summary>
    private static readonly Vector2[] Tines =
        [new(0.08f, -0.2f), new(0.23f, -0.09f), new(0.24f, 0.08f), new(0.1f, 0.21f), new(-0.09f, 0.2f)];

    /// <summary>Long and low; it bounds.</summary>
    public static Ride Cougar => field ??= Beast(
        nameof(Cougar), new Vector3(0.8f, 0.68f, 1.9f), 0.62f, Tawny, Palette.Cloth, CougarHead,
        Meshes.Shared(m => m
            .Beam(default, new Vector3(0f, -0.1f, -0.6f), 0.09f, Tawny)
            .Beam(new Vector3(0f, -0.12f, -0.55f), new Vector3(0f, 0.3f, -1f), 0.09f, Tawny)
            .Ball(0.14f, Palette.Bark, At(0f, 0.32f, -1.02f), sides: 5)),
        Clips.Loop("Bound", 0.48f)
            .Swing(ForeL, 55f).Swing(ForeR, 55f, lag: 0.08f).Swing(HindL, -55f).Swing(HindR, -55f, lag: 0.08f)
            .Bounce(Mount, 0.24f, lag: 0.25f).Swing(Mount, 8f, lag: 0.75f).Swing(Tail, 20f, lag: 0.2f));

    /// <summary>Tall; it trots.</summary>
    public static Ride Moose => field ??= Beast(
        nameof(Moose), new Vector3(1f, 0.9f, 1.8f), 0.9f, MooseBrown, Palette.Charcoal, MooseHead,
        Meshes.Shared(m => m.Ball(0.16f, Palette.Sapwood, At(0f, 0f, -0.08f), sides: 5)),
        Clips.Loop("Trot", 0.6f)
            .Swing(ForeL, 38f).Swing(HindR, 38f).Swing(ForeR, -38f).Swing(HindL, -38f)
            .Bounce(Mount, 0.1f, times: 2, lag: 0.5f).Swing(Mount, roll: 3f).Swing(Neck, 5f, times: 2));

    /// <summary>Stocky; it gallops and wags.</summary>
    public static Ride Husky => field ??= Beast(
        nameof(Husky), new Vector3(0.84f, 0.72f, 1.55f), 0.55f, HuskyGrey, Palette.Paper, HuskyHead,
        Meshes.Shared(m => m
            .Beam(default, new Vector3(0f, 0.4f, -0.3f), 0.1f, HuskyGrey, endRadius: 0.2f)
            .Beam(new Vector3(0f, 0.34f, -0.31f), new Vector3(0f, 0.85f, -0.15f), 0.21f, Palette.Paper, endRadius: 0.04f)),
        Clips.Loop("Gallop", 0.4f)
            .Swing(ForeL, 48f).Swing(ForeR, 48f, lag: 0.2f).Swing(HindL, 48f, lag: 0.5f).Swing(HindR, 48f, lag: 0.7f)
            .Bounce(Mount, 0.14f).Swing(Mount, 5f).Swing(Tail, roll: 28f).Swing(Neck, 6f, lag: 0.3f));

    /// <summary>
    /// Measured from the neck joint, which Beast sinks into the front of the trunk; the back of the
    /// skull therefore overlaps the body and hides the seam. The ears are balls flattened along z.
    /// </summary>
    private static Mesh CougarHead => Meshes.Shared(m => m
        .Ball(0.42f, Tawny, At(0f, 0.12f, 0.25f).Scaled(1.05f, 0.9f, 1f))
        .Muzzle(new Vector3(0.4f, 0.24f, 0.26f), At(0f, 0f, 0.62f), Palette.Cloth)
        .Eyes(At(0.17f, 0.24f, 0.58f), Palette.Pine)
        .Mirrored(side => side.Ball(0.15f, Palette.Bark, At(0.3f, 0.46f, 0.15f).Scaled(1f, 1f, 0.55f), sides: 5)));

    /// <summary>
    /// The pale face is a second ball, smaller but set further forward and lower. It reaches z =
    /// 0.664 where the grey one ends at 0.64, so it shows at the front and stays buried behind.
    /// </summary>
    private static Mesh HuskyHead => Meshes.Shared(m => m
        .Cylinder(0.4f, 0.12f, Palette.Warning, At(0f, 0.02f, -0.02f).Turned(60f, 0f, 0f))
        .Ball(0.42f, HuskyGrey, At(0f, 0.28f, 0.22f))
        .Ball(0.36f, Palette.Paper, At(0f, 0.2f, 0.34f).Scaled(1.12f, 0.9f, 0.9f), sides: 6)
        .Muzzle(new Vector3(0.28f, 0.22f, 0.38f), At(0f, 0.15f, 0.72f), Palette.Paper)
        .Box(new Vector3(0.14f, 0.04f, 0.22f), Palette.Warning, At(0f, 0f, 0.84f).Turned(35f, 0f, 0f))
        .Eyes(At(0.16f, 0.37f, 0.58f), Palette.Sea)
        .Mirrored(side => side.Cone(0.18f, 0.4f, HuskyGrey.Darker(0.3f),
            At(0.24f, 0.55f, 0.15f).Turned(0f, 0f, -12f), sides: 4)));

    // Carried low and forward, under the line of the rider's flame, with the long overhanging nose and the bell of skin
    // below the chin by which a moose is known.
    private static Mesh MooseHead => Meshes.Shared(m => m
        .Beam(new Vector3(0f, -0.1f, -0.2f), new Vector3(0f, 0.02f, 0.4f), 0.32f, MooseBrown, sides: 6)
        .RoundedBox(new Vector3(0.5f, 0.48f, 0.56f), 0.1f, MooseBrown, At(0f, 0.05f, 0.5f))
        .RoundedBox(new Vector3(0.42f, 0.38f, 0.56f), 0.12f, MooseNose, At(0f, -0.04f, 0.92f).Turned(12f, 0f, 0f))
        .Ball(0.24f, MooseNose, At(0f, 0f, 1.16f).Scaled(1f, 0.85f, 0.75f), sides: 6)
        .Mirrored(side => side.Box(new Vector3(0.07f, 0.09f, 0.06f), Palette.Charcoal, At(0.1f, -0.04f, 1.33f)))
        .Beam(new Vector3(0f, -0.2f, 0.5f), new Vector3(0f, -0.5f, 0.44f), 0.06f, MooseBrown, endRadius: 0.1f)
        .Eyes(At(0.2f, 0.17f, 0.72f), Palette.Ink)
        .Mirrored(side => side.Group(At(0.16f, 0.26f, 0.42f), _ => side.Antler())));

    // A lump of palm with tines that rise from its rim: round shapes look alike from every side, where flat palms showed
    // the camera one broad face and one edge, and read as two different antlers. It rises more than it spreads, or the
    // one nearer the camera lay across the neck.
    private static MeshBuilder Antler(this MeshBuilder m) => m
        .Beam(default, new Vector3(0.17f, 0.28f, 0f), 0.075f, Palette.Sapwood)
        .Cone(0.06f, 0.28f, Palette.Sapwood, At(0.08f, 0.12f, 0.05f).Turned(70f, 0f, -20f), 4)
        .Group(At(0.3f, 0.42f, 0f).Turned(0f, 0f, 28f), palm => palm
            .Ball(0.24f, Palette.Sapwood, Origin.Scaled(1.2f, 0.5f, 1.1f), sides: 6)
            .Repeat(Tines.Length, (_, i) => palm.Cone(0.075f, 0.34f, Palette.Sapwood,
                At(Tines[i].X, 0.03f, Tines[i].Y).Turned(0f, 0f, -34f), 4)));

    /// <summary>
    /// Trunk is width, height and length, and legs is the height of the leg joints above the
    /// ground. The run clip should move the animal's own joints and leave the rider's legs to the
    /// seated pose that is added here. Assemble captures these arguments and runs again for every
    /// entity that the ride makes.
    /// </summary>
    private static Ride Beast(string name, Vector3 trunk, float legs, Color coat, Color paws, Mesh head, Mesh tail, Clip run)
    {
        // The top of the trunk. A fifth of the trunk hangs below the leg joints, which hides the
        // tops of the legs: for the cougar, 0.62 + 0.68 * 0.8 gives a back at 1.164 and a belly at
        // 0.484.
        float back = legs + trunk.Y * 0.8f;
        // Spreads the rider's legs around the trunk. It is added to the standing, running and
        // falling clips alike; left out of one, the legs would drop through the animal during that
        // clip.
        Clip seated = Clips.Loop("Seated", 1f).Hold(LegL, -30f, roll: -58f).Hold(LegR, -30f, roll: 58f);
        // The neck turns once and the tail three times in a loop; whole counts bring both back to
        // their start when the loop repeats.
        Clip stand = Moves.Stand.And(seated).Swing(Neck, yaw: 12f, lag: 0.3f).Swing(Tail, yaw: 22f, times: 3)
            .Sway(Mount, y: 0.012f, times: 2);
        // Moves the arms and torso and nothing else, so it can go with the seated legs. The arms'
        // second angles have opposite signs to mirror each other.
        Clip reins = Clips.Loop("Reins", 1f).Hold(ArmL, -62f, 22f).Hold(ArmR, -62f, -22f).Hold(Torso, 12f).Swing(Torso, 5f);
        var gait = new Gait(stand, run.And(seated), reins, KeelOver.And(seated));
        // The seat places the rider's root, not the hips, so the hip height is taken off to bring
        // the hips 0.16 above the back. The -0.15 is the middle of the saddle cloth in Trunk.
        return new Ride(name, Assemble, At(0f, back + 0.16f - Figure.HipHeight, -0.15f), gait);

        // Runs on the mount joint, which lies on the ground, so the heights here are heights above
        // the ground.
        void Assemble(Entity mount)
        {
            // The trunk is modelled about its centre, hence half its height below the back.
            mount.Show(Trunk(trunk, coat), At(0f, back - trunk.Y / 2f, 0f));
            mount.Joint(Neck, head, At(0f, back - 0.15f, trunk.Z / 2f - 0.1f));
            // Like the neck, the tail starts a little inside the trunk, here by 0.05, so that no
            // gap opens as it swings.
            mount.Joint(Tail, tail, At(0f, back - 0.2f, 0.05f - trunk.Z / 2f));
            (string, float, float)[] corners = [(ForeL, -1f, 1f), (ForeR, 1f, 1f), (HindL, -1f, -1f), (HindR, 1f, -1f)];
            // The signs put left at -x and the forelegs at +z. The cougar's legs stand at 0.256 to
            // each side and 0.627 before and behind the middle.
            foreach ((string joint, float x, float z) in corners)
                mount.Joint(joint, Leg(legs, coat, paws), At(x * trunk.X * 0.32f, legs, z * trunk.Z * 0.33f));
        }
    }

    /// <summary>
    /// The cloth is 0.04 wider than the body on each side and rises a twentieth of the body's
    /// height above it, so that it wraps the back without the surfaces coinciding. The leather box
    /// behind it backs the rider. Both the size and the coat shape the mesh, so both are in the
    /// key.
    /// </summary>
    private static Mesh Trunk(Vector3 size, Color coat) => Meshes.Shared(m => m
        .RoundedBox(size, 0.2f, coat)
        .RoundedBox(new Vector3(size.X + 0.08f, size.Y * 0.7f, 0.95f), 0.16f, Palette.Teal, At(0f, size.Y * 0.2f, -0.15f))
        .Box(new Vector3(0.5f, 0.24f, 0.12f), Palette.Leather, At(0f, size.Y * 0.6f, -0.6f), taper: 0.8f), (size, coat));

    /// <summary>
    /// Hangs from its joint: the paw's sole lies exactly length below it, on the ground when the
    /// joint stands at that height. The cylinder goes on 0.1 above the joint, widening to 0.2, to
    /// stay joined to the trunk while the leg swings.
    /// </summary>
    private static Mesh Leg(float length, Color coat, Color paw) => Meshes.Shared(m => m
        .Cylinder(0.11f, length, coat, At(0f, 0.1f - length, 0f), 5, 0.2f)
        .Box(new Vector3(0.26f, 0.16f, 0.32f), paw, At(0f, 0.08f - length, 0.04f), taper: 0.8f), (length, coat));

    /// <summary>
    /// The dark nose follows the size of the muzzle, so it stands out at the top front whatever the
    /// animal: with a depth of 0.26 its front is at 0.167, past the muzzle's 0.13.
    /// </summary>
    private static MeshBuilder Muzzle(this MeshBuilder m, Vector3 size, Place place, Color color) => m.Group(place, _ => m
        .Box(size, color, taper: 0.85f)
        .Box(new Vector3(0.15f, 0.1f, 0.1f), Palette.Charcoal, At(0f, size.Y * 0.4f, size.Z * 0.45f)));

    /// <summary>
    /// The place is that of the eye at +x; Mirrored adds the other.
    /// </summary>
    private static MeshBuilder Eyes(this MeshBuilder m, Place place, Color color) =>
        m.Mirrored(side => side.Box(new Vector3(0.09f, 0.11f, 0.09f), color, place));
}
