/*
 * Builds six coats, level 0 to 5, each from a body, a sleeve and a hat whose lists must keep the
 * same order. CoatPieces hands the three over apart, so that Figure.WearCoat can hang each on the
 * joint it moves with, while Coat joins them into one mesh round a head, mirroring the sleeve.
 * Both clamp the level for the sleeve, which indexes an array with it.
 */
namespace Thawline.Content;

public static partial class Gear
{
    /// <summary>Jumper, trapper's jacket, parka, bearskin, raider's mail and a winter king's robe.</summary>
    public static Costume CoatPieces(int level) => new(CoatBody(level), CoatSleeve(Clamp(level)), Hat(level));

    /// <summary>The whole coat with its hat, worn: a hood round nothing read as a faceless void.</summary>
    public static Mesh Coat(int level) => Meshes.Shared(m => m
        .Add(CoatBody(level))
        .Mirrored(side => side.Add(CoatSleeve(Clamp(level)), Figure.ShoulderPlace.Turned(0f, 0f, 16f)))
        .Add(BodyParts.Head(Palette.Skin), Figure.NeckPlace)
        .Add(Hat(level), Figure.NeckPlace), Clamp(level));

    /// <summary>
    /// Needs a level already clamped, as it reads CoatCloth by index. The last colour goes where a
    /// villager's sleeve has his skin: the teal of the scarf at level 0, charcoal above.
    /// </summary>
    private static Mesh CoatSleeve(int level) => Meshes.Shared(
        m => m.Sleeve(CoatCloth[level], level == 4 ? Palette.Steel : Fur, level == 0 ? Palette.Teal : Palette.Charcoal), level);

    /// <summary>
    /// Measured from the hips and facing +z, so the ball of level 3 and the tilted panel of level
    /// 5, near z = -0.47, hang behind.
    /// </summary>
    private static Mesh CoatBody(int level) => ByLevel(nameof(CoatBody), level,
        m => m.Trunk(Scarlet, Wine).Scarf(Palette.Teal),
        m => m.Trunk(Mustard, Palette.Leather).Scarf(Scarlet).Belt(Palette.Bark, Palette.Steel),
        m => m.Trunk(Cobalt, Fur, 0.07f).Collar(Fur).Box(new Vector3(0.1f, 0.55f, 0.06f), Palette.Coin, At(0f, 0.3f, 0.35f)),
        m => m.Trunk(BearBrown, Fur, 0.1f).Collar(Palette.Sapwood).Belt(Scarlet, Palette.Coin)
            .Ball(0.14f, Palette.Sapwood, At(0f, 0.08f, -0.48f), sides: 5),
        m => m.Trunk(Wine, Palette.Steel, 0.05f).Collar(Palette.Slate).Belt(Palette.Charcoal, Palette.Coin)
            .Pauldrons(Palette.Steel),
        m => m.Trunk(Plum, Fur, 0.12f).Collar(Fur).Belt(Palette.Coin, Scarlet).Pauldrons(Palette.Coin)
            .Box(new Vector3(1.15f, 0.95f, 0.08f), Scarlet, At(0f, 0.18f, -0.47f).Turned(16f, 0f, 0f), taper: 0.6f));

    /// <summary>
    /// Measured from the neck, not the hips. A hat built on a Crown needs a Nape to cover the head
    /// behind; a Hood does without.
    /// </summary>
    private static Mesh Hat(int level) => ByLevel(nameof(Hat), level,
        m => m.Crown(Mustard, top => top.Brim(Palette.Teal).Ball(0.17f, Scarlet, At(0f, 0.48f, 0f), sides: 6)).Nape(Palette.Bark),
        m => m.Nape(Palette.Leather).Crown(Palette.Leather, top => top
            .Box(new Vector3(0.56f, 0.24f, 0.14f), Fur, At(0f, 0.12f, 0.42f).Turned(-10f, 0f, 0f))
            .Mirrored(side => side.Box(new Vector3(0.14f, 0.46f, 0.32f), Fur, At(0.52f, -0.13f, 0f).Turned(12f, 0f, 20f)))),
        m => m.Hood(Cobalt, Fur),
        m => m.Hood(BearBrown, Palette.Sapwood).Mirrored(side => side
            .Ball(0.19f, BearBrown, At(0.36f, 0.84f, -0.06f).Scaled(1f, 1f, 0.6f), sides: 6)
            .Ball(0.1f, Palette.Sapwood, At(0.36f, 0.85f, 0.02f), sides: 4)),
        m => m.Nape(Palette.Slate).Crown(Palette.Steel, top => top.Brim(Palette.Coin).Mirrored(side => side
            .Beam(new Vector3(0.36f, 0.16f, 0f), new Vector3(0.68f, 0.3f, 0f), 0.13f, Fur, endRadius: 0.1f)
            .Beam(new Vector3(0.64f, 0.25f, 0f), new Vector3(0.74f, 0.7f, 0.08f), 0.1f, Fur, endRadius: 0f))),
        m => m.Nape(Fur).Crown(Plum, top => top.Brim(Fur)
            .Ring(6, 0.38f, (point, _) => point.Cone(0.17f, 0.48f, Palette.Coin, At(0f, 0.08f, 0f).Turned(14f, 0f, 0f), sides: 4))
            .Glowing(0.7f, gem => gem.Ball(0.12f, Palette.Ice, At(0f, 0.46f, 0f), sides: 4))));

    private static MeshBuilder Brim(this MeshBuilder m, Color color) => m.Cylinder(0.5f, 0.15f, color, At(0f, -0.04f, 0f));

    private static MeshBuilder Nape(this MeshBuilder m, Color color) =>
        m.Ball(0.39f, color, At(0f, 0.3f, -0.13f).Scaled(1.12f, 0.7f, 0.95f), sides: 6);

    /// <summary>
    /// The ring is turned 80 degrees to stand almost upright, so that its opening frames the face.
    /// </summary>
    private static MeshBuilder Hood(this MeshBuilder m, Color cloth, Color trim) => m
        .Ball(0.52f, cloth, At(0f, 0.4f, -0.15f))
        .Torus(0.41f, 0.13f, trim, At(0f, 0.38f, 0.2f).Turned(80f, 0f, 0f), sides: 8);

    /// <summary>
    /// Runs from y = 0.56 to 0.72, round the neck joint at 0.66, and narrows upwards.
    /// </summary>
    private static MeshBuilder Collar(this MeshBuilder m, Color color) =>
        m.Cylinder(0.46f, 0.16f, color, At(0f, 0.56f, 0f), 8, 0.38f);

    /// <summary>
    /// The strap is flattened front to back, 0.48 * 0.86 = 0.413, so the buckle, whose face is at
    /// 0.39 + 0.025 = 0.415, just stands out.
    /// </summary>
    private static MeshBuilder Belt(this MeshBuilder m, Color strap, Color buckle) => m
        .Cylinder(0.48f, 0.1f, strap, At(0f, 0.17f, 0f).Scaled(1f, 1f, 0.86f))
        .Box(new Vector3(0.17f, 0.15f, 0.05f), buckle, At(0f, 0.22f, 0.39f));

    /// <summary>
    /// These belong to the body mesh, so they stay with the torso when the arms swing.
    /// </summary>
    private static MeshBuilder Pauldrons(this MeshBuilder m, Color color) => m.Mirrored(side =>
        side.Lathe([new(0.27f, 0f), new(0.19f, 0.13f), new(0f, 0.19f)], color,
            At(0.46f, 0.57f, 0f).Turned(0f, 0f, -28f), sides: 6));
}
