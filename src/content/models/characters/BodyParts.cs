/*
 * Supplies the swing's arc, heads and legs as finished shared meshes, and the trunk, sleeves,
 * scarf and hair as builder extensions for callers to chain into their own. Limbs hang into
 * negative y from a joint at the origin, so turning the mesh bends it there. Faces look to +z, the
 * opposite of the buildings' fronts.
 */
namespace Thawline.Content;

/// <summary>The shapes that all people and their clothes are made from, each about its joint.</summary>
public static class BodyParts
{
    /// <summary>
    /// Moves only the skull's ball here; the features, crown and hair have heights of their own.
    /// </summary>
    public const float HeadCentre = 0.36f;

    private static readonly Color Blush = Color.Hex(0xF2907F);

    /// <summary>The arc that a swing leaves in the air, lying flat ahead of the chest.</summary>
    public static Mesh Swoosh => Meshes.Shared(m => m.Repeat(8, (_, i) =>
    {
        Vector3[] corners = [Arc(i, inner: true), Arc(i, inner: false), Arc(i + 1, inner: false), Arc(i + 1, inner: true)];
        // The same corners are added again in reverse, so the arc has a face to either side.
        m.Face(Color.White, corners).Face(Color.White, [.. Enumerable.Reverse(corners)]);
    }));

    public static Mesh Head(Color skin) => Meshes.Shared(m => m
        .Ball(0.43f, skin, At(0f, HeadCentre, 0f).Scaled(1.04f, 0.95f, 1f))
        .Ball(0.075f, Color.Lerp(skin, Blush, 0.7f), At(0f, 0.28f, 0.41f), sides: 4)
        .Mirrored(side => side
            .Box(new Vector3(0.085f, 0.14f, 0.05f), Palette.Ink, At(0.15f, 0.38f, 0.37f))
            .Disc(0.06f, Blush, At(0.27f, 0.25f, 0.3f).Turned(95f, 45f, 0f), sides: 6)), skin);

    /// <summary>
    /// Reaches from -0.4 to 0.08, a little above the hip, and widens upwards.
    /// </summary>
    public static Mesh Leg(Color trousers) =>
        Meshes.Shared(m => m.Cylinder(0.13f, 0.48f, trousers, At(0f, -0.4f, 0f), 6, 0.17f), trousers);

    /// <summary>A coat's trunk; the flare widens its hem.</summary>
    public static MeshBuilder Trunk(this MeshBuilder m, Color cloth, Color hem, float flare = 0f) =>
        m.Group(Origin.Scaled(1f, 1f, 0.86f), _ => m
            .Lathe([new(0.44f + flare, 0f), new(0.43f, 0.3f), new(0.38f, 0.58f), new(0.2f, 0.72f)], cloth)
            .Cylinder(0.48f + flare, 0.13f, hem, At(0f, -0.1f, 0f)));

    /// <summary>
    /// Cuff and mitten overlap what is above them, so no gap opens along the arm.
    /// </summary>
    public static MeshBuilder Sleeve(this MeshBuilder m, Color cloth, Color cuff, Color mitten) => m
        .Lathe([new(0.13f, -0.33f), new(0.15f, 0f), new(0.07f, 0.11f)], cloth, sides: 6)
        .Cylinder(0.16f, 0.09f, cuff, At(0f, -0.4f, 0f), sides: 6)
        .Ball(0.145f, mitten, At(0f, -0.5f, 0f), sides: 5);

    public static MeshBuilder Scarf(this MeshBuilder m, Color wool) => m
        .Cylinder(0.36f, 0.15f, wool, At(0f, 0.6f, 0f), topRadius: 0.39f)
        .Box(new Vector3(0.17f, 0.36f, 0.06f), wool, At(-0.17f, 0.45f, 0.36f).Turned(-6f, -15f, -6f));

    /// <summary>A dome that sits on the back of the head and leaves the face free.</summary>
    public static MeshBuilder Crown(this MeshBuilder m, Color color, Action<MeshBuilder>? trimmings = null) =>
        m.Group(At(0f, 0.47f, -0.04f).Turned(-16f, 0f, 0f), _ =>
        {
            m.Lathe([new(0.46f, 0f), new(0.42f, 0.19f), new(0.25f, 0.35f), new(0f, 0.39f)], color);
            // Runs inside the tilted group, so trimmings use the crown's own axes; Hair adds its
            // fringe this way.
            trimmings?.Invoke(m);
        });

    public static MeshBuilder Hair(this MeshBuilder m, Color color) => m
        .Crown(color, top => top.Repeat(3, (_, i) =>
            top.Cone(0.15f, 0.3f, color, At((i - 1) * 0.19f, 0.2f, 0.24f).Turned(62f, (i - 1) * 24f, 0f), sides: 4)))
        .Ball(0.39f, color, At(0f, 0.34f, -0.13f).Scaled(1.12f, 0.8f, 0.95f), sides: 6);

    /// <summary>
    /// Steps 0 to 8 sweep from -65 to 63 degrees. The inner edge meets the outer at both ends and
    /// is furthest from it at step 2, where the root is 0.5 and the radius 1.2, so the trail is fat
    /// near one end and tapers to the other.
    /// </summary>
    private static Vector3 Arc(int step, bool inner) =>
        Around(-65f + step * 16f, 1.75f - (inner ? 0.55f * MathF.Sin(MathF.PI * MathF.Sqrt(step / 8f)) : 0f)).Position;
}
