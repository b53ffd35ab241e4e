/*
 * Models a chest as a Body and a separate Lid, both coloured by the wood they are given. The lid
 * is built forward from its lower back edge, so placing it at Hinge and turning it there opens it.
 * The front faces -z.
 */
namespace Thawline.Content;

/// <summary>A chest in two pieces, so that its lid can open.</summary>
public static class ChestModels
{
    private const float Width = 1.4f, Depth = 0.95f, BodyHeight = 0.7f;

    /// <summary>Where the lid turns: along the top of the back.</summary>
    public static readonly Vector3 Hinge = new(0f, BodyHeight, Depth / 2f);

    /// <summary>
    /// The body is solid: a dark panel standing 0.01 above its top passes for the hollow inside.
    /// </summary>
    public static Mesh Body(Color wood) => Meshes.Shared(
        m => m
            .Box(new(Width, BodyHeight, Depth), wood, At(0f, BodyHeight / 2f, 0f))
            .Box(new(Width - 0.2f, 0.02f, Depth - 0.2f), wood.Darker(0.6f), At(0f, BodyHeight, 0f))
            .Mirrored(s => s.Box(
                new(0.16f, BodyHeight - 0.02f, Depth + 0.06f), Hues.Gold, At(0.48f, BodyHeight / 2f - 0.01f, 0f)))
            .Box(new(0.24f, 0.3f, 0.08f), Hues.Gold, At(0f, BodyHeight - 0.16f, -Depth / 2f)),
        wood);

    /// <summary>Its origin is the <see cref="Hinge"/>.</summary>
    public static Mesh Lid(Color wood) => Meshes.Shared(
        m => m.Group(At(0f, 0f, -Depth / 2f).Turned(0f, 90f, 0f), lid => lid
            .Prism(Arch(1f), Width, wood.Lighter(0.1f))
            .Repeat(2, (s, i) => s.Prism(Arch(1.07f), 0.16f, Hues.Gold, At(0f, 0f, i == 0 ? -0.48f : 0.48f)))),
        wood);

    /// <summary>
    /// Scaling keeps the feet at y = 0. At 1.07 the lid's bands reach 0.508 from the middle, in
    /// line with the body's straps at 0.505.
    /// </summary>
    private static Vector2[] Arch(float scale) =>
        Array.ConvertAll<Vector2, Vector2>(
            [new(-0.5f, 0f), new(-0.42f, 0.28f), new(-0.16f, 0.44f), new(0.16f, 0.44f), new(0.42f, 0.28f), new(0.5f, 0f)],
            point => point * Depth * scale);
}
