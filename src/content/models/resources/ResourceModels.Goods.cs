namespace Thawline.Content;

public static partial class ResourceModels
{
    /// <summary>A log along x, with its cut ends showing.</summary>
    public static MeshBuilder Log(
        this MeshBuilder m, float radius, float length, Color bark, Color core, float y = 0f, float z = 0f) => m
        .Cylinder(radius, length, bark, Lying(length, y, z), sides: 6)
        .Mirrored(end => end.Disc(radius * 0.74f, core, At(length / 2f + 0.005f, y, z).Turned(0f, 0f, -90f), sides: 6));

    private static void Wood(MeshBuilder m) => m.Group(Origin.Turned(0f, 20f, 0f), g => g
        .Log(0.23f, 0.78f, Palette.Timber.Darker(0.15f), Palette.Sapwood)
        .Beam(new(0f, 0.1f, 0f), new(-0.14f, 0.38f, 0f), 0.07f, Palette.Timber.Darker(0.15f), sides: 4));

    // A little stack, so that it is not read as the single log of common wood in another colour.
    private static void DarkWood(MeshBuilder m) => m.Group(Origin.Turned(0f, 25f, 0f), g => g
        .Repeat(DarkLogs.Length, (_, i) => g
            .Log(0.18f, 0.8f - i * 0.08f, Hues.DarkWood, Hues.Heartwood, DarkLogs[i].Y, DarkLogs[i].X)
            .Mirrored(end => end.Disc(0.07f, Hues.Heartwood.Lighter(0.3f), At(0.4f - i * 0.04f + 0.01f, DarkLogs[i].Y, DarkLogs[i].X)
                .Turned(0f, 0f, -90f), sides: 6))));

    /// <summary>Where each log of the stack lies, across and up.</summary>
    private static readonly Vector2[] DarkLogs = [new(-0.19f, -0.16f), new(0.19f, -0.16f), new(0f, 0.15f)];

    private static void WoodPlank(MeshBuilder m) => m
        .Box(new(0.9f, 0.1f, 0.3f), Palette.Timber, At(0f, -0.06f, 0.04f).Turned(0f, -12f, 0f))
        .Box(new(0.9f, 0.1f, 0.3f), Palette.Sapwood, At(0f, 0.05f, 0f).Turned(0f, 10f, 0f));

    private static void DarkWoodPlank(MeshBuilder m) => m
        .Repeat(3, (s, i) => s.Box(
            new(0.2f, 0.78f - i % 2 * 0.14f, 0.1f), Hues.DarkWood.Lighter(i * 0.07f), At((i - 1) * 0.22f, 0f, 0f)))
        .Box(new(0.74f, 0.13f, 0.08f), Hues.Heartwood, At(0f, 0f, -0.08f).Turned(0f, 0f, 18f));

    private static void Bamboo(MeshBuilder m) => m.Group(Origin.Turned(0f, 0f, -30f), g => g
        .Cylinder(0.1f, 0.9f, Hues.Bamboo, At(-0.1f, -0.45f, 0f), sides: 5)
        .Cylinder(0.1f, 0.72f, Hues.Bamboo.Darker(0.15f), At(0.1f, -0.45f, 0f), sides: 5)
        .Box(new(0.44f, 0.08f, 0.24f), Palette.Straw, At(0f, -0.1f, 0f))
        .Leaf(0.32f, At(-0.14f, 0.22f, 0f).Turned(0f, 0f, 65f)));

    private static void Hay(MeshBuilder m) => m
        .Lathe([new(0.3f, -0.36f), new(0.13f, -0.04f), new(0.34f, 0.28f), new(0.1f, 0.38f)], Palette.Straw, sides: 7)
        .Cylinder(0.19f, 0.11f, Palette.Brick, At(0f, -0.1f, 0f), sides: 7);

    private static void Cotton(MeshBuilder m) => m
        .Cone(0.3f, 0.3f, Palette.Bark, At(0f, -0.05f, 0f).Turned(180f, 0f, 0f), sides: 4)
        .Ring(3, 0.17f, (r, _) => r.Ball(0.21f, Hues.Cotton, At(0f, 0.05f, 0f), sides: 5))
        .Ball(0.18f, Hues.Cotton, At(0f, 0.24f, 0f), sides: 4);

    private static void Ropes(MeshBuilder m) => m
        .Torus(0.27f, 0.1f, Color.Hex(0xD8B073), At(0f, -0.08f, 0f), sides: 7)
        .Torus(0.23f, 0.1f, Color.Hex(0xEBCB8F), At(0f, 0.07f, 0f).Turned(0f, 20f, 6f), sides: 7)
        .Beam(new(0.2f, -0.08f, -0.22f), new(0.5f, -0.14f, -0.3f), 0.07f, Color.Hex(0xD8B073), sides: 4);

    private static void BambooFabric(MeshBuilder m) => m
        .Log(0.19f, 0.72f, Color.Hex(0x5DBB6C), Palette.Cloth, 0.04f, 0.12f)
        .Box(new(0.68f, 0.04f, 0.48f), Color.Hex(0x7FD488), At(0f, -0.13f, -0.14f));

    // Folded cloths fanned out, their rounded folds towards the viewer, tied with a ribbon: a stack of plain slabs
    // read as a silver bar.
    private static void CottonFabric(MeshBuilder m) => m
        .Repeat(FabricFolds, (s, i) => s.Group(At(0f, (i - 1) * FoldThickness, 0f).Turned(0f, FoldYaws[i], 0f), cloth => cloth
            .Box(new(FoldWidth, FoldThickness, 0.38f), Hues.Cotton, At(0f, 0f, 0.05f))
            .Cylinder(FoldThickness / 2f, FoldWidth, Hues.Cotton, Lying(FoldWidth, 0f, -0.14f), sides: 8)))
        .Box(new(0.09f, FoldThickness * FabricFolds + 0.03f, 0.5f), Palette.Sky, At(0.12f, 0f, 0f));

    private const int FabricFolds = 3;
    private const float FoldThickness = 0.13f, FoldWidth = 0.66f;
    private static readonly float[] FoldYaws = [-6f, 9f, -2f];

    private static void Lather(MeshBuilder m) => m.Group(Origin.Turned(-40f, 0f, 0f), g => g
        .Cylinder(0.32f, 0.08f, Palette.Leather.Lighter(0.15f), Origin.Scaled(0.85f, 1f, 1.1f), sides: 6)
        .Disc(0.18f, Palette.Sapwood, At(0f, 0.085f, 0f).Scaled(0.8f, 1f, 1.2f), sides: 6)
        .Repeat(4, (s, i) => s.Box(new(0.15f, 0.06f, 0.3f), Palette.Leather, Around(45f + i * 90f, 0.35f, 0.035f))));

    // A hide folded in half and stitched round its edge with gold thread: rolled up it read as a stack of dark logs.
    // Its legs stick out of the fold so that it is not read as a pasty.
    private static void CookedLather(MeshBuilder m) => m.Group(Origin.Turned(-40f, 0f, 0f), g => g
        .Prism(HalfHide(0.42f), 0.07f, TannedHide, At(0f, -0.04f, 0f).Turned(90f, 0f, 0f))
        .Mirrored(s => s.Box(new(0.15f, 0.06f, 0.2f), TannedHide, Around(135f, 0.42f, -0.04f), taper: 0.6f))
        .Prism(HalfHide(0.39f), 0.07f, TannedHide.Lighter(0.12f), At(0.01f, 0.04f, 0f).Turned(90f, 6f, 0f))
        .Cylinder(0.075f, 0.82f, FleshSide, Lying(0.82f, 0f, 0.01f), sides: 6)
        .Repeat(HideStitches, (s, i) => s.Box(
            new(0.03f, 0.02f, 0.07f), Hues.Gold, Around(100f + i * 160f / (HideStitches - 1), 0.33f, 0.08f))));

    private const int HideStitches = 7, HideCorners = 7;
    private static readonly Color TannedHide = Color.Hex(0x7C3A22), FleshSide = Color.Hex(0xD59A5E);

    /// <summary>The half of a round hide that lies towards -z, clockwise when seen from above.</summary>
    private static Vector2[] HalfHide(float radius) => [.. Enumerable.Range(0, HideCorners).Select(i =>
        radius * new Vector2(MathF.Cos(i * MathF.PI / (HideCorners - 1)), -MathF.Sin(i * MathF.PI / (HideCorners - 1))))];
}
