/*
 * Models what is shown around the offers, from crates and stands to the pet booth and the meteor.
 * Meshes that vary by kind or colour pass that value to Meshes.Shared along with their builder,
 * and the rest have a single form. CrateOf fills the plain Crate with resource models, the booth
 * and the mat share Paw, and the broken meteor grows its crystals from Shard. Flat layers are set
 * about 0.01 apart in height, since faces in one plane would flicker.
 */
namespace Thawline.Content;

/// <summary>What the offers stand on or come in: crates, stands, the pet booth and the daily meteor.</summary>
public static class OfferModels
{
    /// <summary>
    /// Shared by the meteor in flight and its broken pieces, so that they are seen to be the same
    /// rock.
    /// </summary>
    private static readonly Color Basalt = Color.Hex(0x4A3F63);

    /// <summary>Open at the top, 1.1 high.</summary>
    private static Mesh Crate => Meshes.Shared(m => m
        .Box(new(1.5f, 1f, 1.5f), Palette.Timber, At(0f, 0.5f, 0f))
        .Box(new(1.3f, 0.02f, 1.3f), Palette.Straw, At(0f, 1.01f, 0f))
        .Ring(4, 0.76f, (b, _) => b
            .Box(new(1.66f, 0.2f, 0.14f), Palette.Sky, At(0f, 1f, 0f))
            .Box(new(1.66f, 0.2f, 0.14f), Palette.Sky.Darker(0.15f), At(0f, 0.1f, 0f))
            .Box(new(0.2f, 0.8f, 0.2f), Palette.Sapwood, At(0.71f, 0.55f, -0.05f))
            .Box(new(1.45f, 0.17f, 0.08f), Palette.Sapwood, At(0f, 0.55f, 0f).Turned(0f, 0f, 27f))));

    /// <summary>A striped stall with a paw on its sign and a kennel beside it.</summary>
    public static Mesh PetBooth => Meshes.Shared(m => m
        .RoundedBox(new(3f, 1f, 1.1f), 0.08f, Palette.Timber, At(0f, 0.5f, -0.2f))
        .Box(new(3.2f, 0.14f, 1.3f), Palette.Sapwood, At(0f, 1.05f, -0.2f))
        .Box(new(3f, 2.6f, 0.2f), Palette.Cloth, At(0f, 1.3f, 1.3f))
        .Mirrored(b => b.Cylinder(0.09f, 2.4f, Palette.Bark, At(1.45f, 0f, 0.3f), 6))
        .Repeat(7, (b, i) => b.Group(At(-1.44f + 0.48f * i, 2.62f, 0.8f), stripe => stripe
            .Box(new(0.48f, 0.1f, 1.5f), Stripe(i), Origin.Turned(-18f, 0f, 0f))
            .Cylinder(0.24f, 0.08f, Stripe(i), At(0f, -0.26f, -0.68f).Turned(-90f, 0f, 0f))))
        .Group(At(0f, 3.4f, 1.3f).Turned(-55f, 0f, 0f), sign => sign
            .Cylinder(0.8f, 0.14f, Palette.Coin, sides: 12)
            .Disc(0.67f, Palette.Paper, At(0f, 0.15f, 0f))
            .Paw(At(0f, 0.16f, 0f)))
        .Repeat(2, (b, i) => b.Group(At(-0.85f + 0.8f * i, 1.12f, -0.35f), bowl => bowl
            .Cylinder(0.3f, 0.18f, i == 0 ? Palette.Sky : Palette.Warning, topRadius: 0.25f)
            .Disc(0.2f, Palette.Leather, At(0f, 0.19f, 0f), 8)))
        .Group(At(2.5f, 0f, 0.3f).Turned(0f, 18f, 0f), kennel => kennel
            .Prism([new(-0.6f, 0f), new(-0.6f, 0.8f), new(0f, 1.3f), new(0.6f, 0.8f), new(0.6f, 0f)], 1.3f, Palette.Sapwood)
            .Prism([new(-0.3f, 0f), new(-0.3f, 0.5f), new(0f, 0.72f), new(0.3f, 0.5f), new(0.3f, 0f)], 1.32f, Palette.Charcoal)
            .Mirrored(b => b.Box(new(1.05f, 0.12f, 1.5f), Palette.Teal, At(0.38f, 1.06f, 0f).Turned(0f, 0f, -40f)))));

    /// <summary>The meteor in flight, centred on its place.</summary>
    public static Mesh Meteor => Meshes.Shared(m => m
        .Rock(1.1f, Basalt, seed: 4, sides: 8)
        .Glowing(1f, b => b.Repeat(9, (vein, i) => vein.Rock(
            0.3f, i % 2 == 0 ? Palette.Ember : Palette.FlameCore,
            Around(137f * i, 0.95f - MathF.Abs(i - 4) * 0.1f, (i - 4) * 0.2f), i, 4))));

    /// <summary>Split open in its crater, round a heart of crystal.</summary>
    public static Mesh BrokenMeteor => Meshes.Shared(m => m
        .Lathe([new(2.3f, 0f), new(1.85f, 0.22f), new(1.5f, 0.06f)], Palette.Earth.Darker(0.3f), sides: 11)
        .Ring(5, 1.15f, (b, i) => b.Rock(
            i is 2 or 3 ? 0.42f : 0.72f, Basalt, At(0f, 0.35f, 0f).Turned(25f, 0f, 0f).Scaled(1f, 1.1f, 0.7f), i))
        .Ring(7, 2.05f, (b, i) => b.Rock(0.17f + 0.05f * (i % 3), Basalt.Lighter(0.15f), At(0.2f, 0.2f, 0f), i, 5))
        .Glowing(0.9f, b => b.Disc(1.05f, Palette.Ember, At(0f, 0.08f, 0f), 9))
        .Glowing(0.55f, b => b
            .Shard(Palette.Token, At(0f, 0f, 0.05f).Scaled(1.5f))
            .Ring(4, 0.3f, (c, i) => c.Shard(Palette.Token.Lighter(0.15f * i), Origin.Turned(30f, 0f, 0f)))));

    /// <summary>
    /// The layers step up from 0.05 to 0.06 to 0.07. The paw is widened 1.6 times but not raised,
    /// and its toes then reach about 0.8 from the middle, well inside the cloth's 1.05.
    /// </summary>
    public static Mesh PawMat => Meshes.Shared(m => m
        .Cylinder(1.25f, 0.05f, Palette.Teal, sides: 14)
        .Disc(1.05f, Palette.Cloth, At(0f, 0.06f, 0f), 14)
        .Paw(At(0f, 0.07f, 0f).Scaled(1.6f, 1f, 1.6f)));

    /// <summary>
    /// Three models sit in a ring just above the straw, and a fourth, larger and tilted, lies on
    /// top at 1.5 to make a heap. The kind needs a model in ResourceModels, and it also goes to
    /// Meshes.Shared, so that each kind has its own crate.
    /// </summary>
    public static Mesh CrateOf(CollectableTypes kind) => Meshes.Shared(m => m
        .Add(Crate)
        .Ring(3, 0.4f, (b, _) => b.Add(ResourceModels.Of(kind), At(0f, 1.15f, 0f).Scaled(1.1f)))
        .Add(ResourceModels.Of(kind), At(0f, 1.5f, 0f).Turned(-25f, 0f, 0f).Scaled(1.2f)), kind);

    /// <summary>A low round dais, 0.2 high, ringed with studs.</summary>
    public static Mesh Stand(Color tint) => Meshes.Shared(m => m
        .Cylinder(1.6f, 0.14f, Palette.Cloth, sides: 14, topRadius: 1.52f)
        .Cylinder(1.32f, 0.2f, tint, sides: 14)
        .Glowing(0.8f, b => b.Ring(7, 1.42f, (stud, _) =>
            stud.Cone(0.11f, 0.12f, Palette.FlameCore, At(0f, 0.14f, 0f), 4))), tint);

    /// <summary>
    /// The origin is the lower end of the string, where it is tied or held. The stretched ball
    /// reaches down to 2.7 - 0.42 * 1.15, about 2.22, so the string's end at 2.3 is hidden inside
    /// it.
    /// </summary>
    public static Mesh Balloon(Color color) => Meshes.Shared(m => m
        .Beam(default, new(0f, 2.3f, 0f), 0.02f, Palette.Paper, 3)
        .Ball(0.42f, color, At(0f, 2.7f, 0f).Scaled(1f, 1.15f, 1f)), color);

    /// <summary>
    /// The awning's board and the round flap below it ask with the same index and so match. With
    /// seven stripes, 0 to 6, both outer ones are teal.
    /// </summary>
    private static Color Stripe(int i) => i % 2 == 0 ? Palette.Teal : Palette.Paper;

    /// <summary>
    /// The toes sit at -60, -20, 20 and 60 degrees, 0.38 out, which leaves about 0.03 between
    /// neighbours. The discs have no thickness to lift them, so the place must lie slightly above
    /// the surface beneath, as both callers' do.
    /// </summary>
    private static MeshBuilder Paw(this MeshBuilder m, Place place) => m.Group(place, _ => m
        .Disc(0.27f, Palette.Leather, At(0f, 0f, -0.17f).Scaled(1.15f, 1f, 0.9f), 8)
        .Repeat(4, (b, i) => b.Disc(0.115f, Palette.Leather, Around(-60f + 40f * i, 0.38f), 6)));

    /// <summary>
    /// The crystal is widest at 0.75 and comes to a point at 1.1. Its size is fixed, so callers
    /// change it through the place: scaled by 1.5, the middle one in the crater stands 1.65 high.
    /// The foot is at the origin, so a tilt swings the tip outwards and leaves the foot where it
    /// is.
    /// </summary>
    private static MeshBuilder Shard(this MeshBuilder m, Color color, Place place) =>
        m.Lathe([new(0.14f, 0f), new(0.24f, 0.75f), new(0f, 1.1f)], color, place, 5);
}
