/*
 * Builds a snowman as an Entity of named joints and the Melt clip that slumps him. The clip finds
 * its joints by the same name constants that Build gives them. The head sits on the chest and the
 * hat on the head, so when the chest sinks they go down with it. Standing flattens the same figure
 * into one mesh, which can't be animated, and Present is a mesh of its own.
 */
namespace Thawline.Content;

/// <summary>A snowman, how he slumps, and the present he leaves.</summary>
public static class SnowmanModel
{
    /// <summary>
    /// A joint renamed in only one of Build and Melt would no longer be moved by the clip.
    /// </summary>
    private const string Base = "Base", Chest = "Chest", Head = "Head", Hat = "Hat", ArmL = "ArmL", ArmR = "ArmR",
        Puddle = "Puddle";
    /// <summary>
    /// Key times are shares of the clip: with its length of 2.1 the pauses fall at 0.7 and 1.4.
    /// </summary>
    private const float First = 1f / 3f, Second = 2f / 3f;

    private static readonly Color Packed = Color.White;

    /// <summary>It may pause at each third: he leans, he sags, he is a heap under a hat.</summary>
    public static Clip Melt => field ??= Clips.Once("Melt", 2.1f)
        .Scale(Base, (0f, 1f, 1f, 1f), (First, 1.06f, 0.88f, 1.06f), (Second, 1.15f, 0.65f, 1.15f), (1f, 1.1f, 0.15f, 1.1f))
        .Move(Chest, (0f, 0f, 0f, 0f), (First, 0.06f, -0.25f, 0f), (Second, 0.12f, -0.65f, 0f), (1f, 0.15f, -1.3f, 0f))
        .Turn(Chest, (0f, 0f, 0f, 0f), (First, 0f, 0f, -10f), (Second, 8f, 0f, -18f), (1f, 0f, 0f, -5f))
        .Scale(Chest, (0f, 1f, 1f, 1f), (First, 1f, 0.92f, 1f), (Second, 1f, 0.75f, 1f), (1f, 0.8f, 0.35f, 0.8f))
        .Turn(Head, (0f, 0f, 0f, 0f), (First, 10f, 0f, -14f), (Second, 22f, 15f, -22f))
        .Turn(Hat, (0f, 0f, 0f, 0f), (First, 0f, 0f, 22f), (Second, 20f, 0f, 35f))
        .Turn(ArmR, (0f, 0f, 0f, 0f), (First, 0f, 0f, -30f), (Second, 0f, 0f, -55f))
        .Turn(ArmL, (0f, 0f, 0f, 0f), (First, 0f, 0f, 40f), (Second, 0f, 0f, 80f))
        .Scale(Puddle, (0f, 1f), (First, 2f), (Second, 2.8f), (1f, 3.3f));

    /// <summary>
    /// Made at the first call and then shared, as the clip is.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController(new AnimatorState(Melt));

    /// <summary>
    /// The band's radius of 0.3 is wider than the crown where it sits, so it shows all round.
    /// </summary>
    private static Mesh TopHat => Meshes.Shared(m => m
        .Cylinder(0.46f, 0.06f, Palette.Ink).Cylinder(0.27f, 0.46f, Palette.Ink, topRadius: 0.31f)
        .Cylinder(0.3f, 0.12f, Palette.Coin, At(0f, 0.06f, 0f)));

    /// <summary>
    /// The origin is at the neck and the ball's centre 0.3 above it, so the head nods from its
    /// foot. The smile's coals stand at -30, -10, 10 and 30 degrees; the outer two, where i % 3 is
    /// 0, sit higher and turn up the corners.
    /// </summary>
    private static Mesh Face => Meshes.Shared(m => m
        .Ball(0.43f, Packed, At(0f, 0.3f, 0f))
        .Spike(new(0f, 0.3f, 0.35f), new(0f, 0.33f, 0.95f), 0.1f, Palette.Ember)
        .Mirrored(side => side.Ball(0.07f, Palette.Charcoal, At(0.15f, 0.44f, 0.35f), sides: 4))
        .Repeat(4, (smile, i) =>
            smile.Box(new(0.06f), Palette.Charcoal, Around(i * 20f - 30f, 0.38f, i % 3 == 0 ? 0.19f : 0.13f))));

    /// <summary>
    /// Makes a new entity at each call, so each snowman can melt by himself.
    /// </summary>
    public static Entity Build(Color scarf)
    {
        var model = new Entity("Snowman");
        // With a radius of 0.4 the puddle is hidden under the base at first, and Melt spreads it
        // to 1.32.
        model.Joint(Puddle, Meshes.Shared(m => m.Disc(0.4f, Palette.Ice, sides: 9)), At(0f, 0.02f, 0f));
        // The joint is on the ground and the ball raised within it, so scaling squashes the ball
        // down to the ground and not to its middle.
        model.Joint(Base, Meshes.Shared(m => m.Ball(0.78f, Packed, At(0f, 0.66f, 0f))));
        // Positions count from the parent joint: the head's 0.48 on the chest's 1.5 puts the neck
        // at 1.98.
        model.Joint(Chest, Torso(scarf), At(0f, 1.5f, 0f))
            .Limbs(ArmL, ArmR, Twig(scarf), new(0.48f, 0.1f, 0f))
            .Joint(Head, Face, At(0f, 0.48f, 0f).Turned(-14f, 0f, 0f))
            .Joint(Hat, TopHat, At(0f, 0.62f, -0.04f).Turned(-8f, 0f, 8f));
        return model;
    }

    /// <summary>The whole figure in one piece, for as long as nothing moves.</summary>
    public static Mesh Standing(Color scarf) => Meshes.Shared(m => m.Add(Build(scarf)), scarf);

    /// <summary>
    /// The two ribbons differ by 0.01 in height, so their tops do not lie in one plane where they
    /// cross. At 1.11 they also stand out past the lid's 1.08.
    /// </summary>
    public static Mesh Present(Color paper) => Meshes.Shared(m => m
        .Box(new(0.95f, 0.75f, 0.95f), paper, At(0f, 0.38f, 0f))
        .Box(new(1.08f, 0.22f, 1.08f), paper.Lighter(0.15f), At(0f, 0.8f, 0f))
        .Ring(2, 0f, (bow, _) => bow.Torus(0.17f, 0.07f, Palette.Coin, At(0.2f, 1.06f, 0f).Turned(70f, 0f, 20f), sides: 5))
        .Box(new(0.2f, 0.94f, 1.11f), Palette.Coin, At(0f, 0.47f, 0f))
        .Box(new(1.11f, 0.93f, 0.2f), Palette.Coin, At(0f, 0.47f, 0f)), paper);

    /// <summary>
    /// Centred on the chest joint, unlike the base, so it shrinks towards its own middle while Melt
    /// lowers it.
    /// </summary>
    private static Mesh Torso(Color scarf) => Meshes.Shared(m => m
        .Ball(0.57f, Packed)
        .Torus(0.36f, 0.13f, scarf, At(0f, 0.44f, 0f), sides: 7)
        .Box(new(0.2f, 0.55f, 0.08f), scarf, At(0.26f, 0.18f, 0.5f).Turned(-14f, 25f, 8f))
        .Repeat(2, (buttons, i) => buttons.Box(new(0.11f), Palette.Charcoal, At(0f, 0.14f - i * 0.26f, 0.53f))), scarf);

    /// <summary>
    /// Points towards +x, and Limbs places it for both arms. The mitten is centred 0.1 beyond the
    /// twig's end and, at a radius of 0.15, covers it.
    /// </summary>
    private static Mesh Twig(Color mitten) => Meshes.Shared(m => m
        .Beam(default, new(0.62f, 0.36f, 0f), 0.05f, Palette.Bark, sides: 4)
        .Ball(0.15f, mitten, At(0.7f, 0.42f, 0f), sides: 4), mitten);
}
