namespace Thawline.Content;

/// <summary>A piece of the snow cover: its surface, and under it the camera that paints its trenches.</summary>
public sealed record SnowSheet(MeshRenderer Surface, Material Material, Camera Camera)
{
    private const float PixelsPerUnit = 4f;

    /// <summary>The height of the bank that a growing zone pushes up.</summary>
    private const float HighestBank = 1.3f;

    public Entity Entity => Surface.Entity;

    /// <param name="cover">
    /// The tint of the snow and where it ends, over <paramref name="coverArea"/>. Null is white and endless.
    /// </param>
    public static SnowSheet Lay(
        Entity parent, Rect area, float groundY, Mesh grid, Texture? cover = null, Rect coverArea = default)
    {
        var material = new Material { Shading = Shading.Snow, Color = Palette.Snow, Texture = cover, Area = coverArea };
        var camera = new Camera { Target = Paint(area.Size), LayerMask = 1 << Layers.SnowPaint, Enabled = false };
        material.SetTexture(Material.PaintTexture, camera.Target);

        Entity sheet = parent.Child("Snow", At(area.Center.AtHeight(groundY)).Scaled(area.Size.X, 1f, area.Size.Y));
        sheet.Child("Paint camera").With(camera).Add(new SnowCanvas { Camera = camera, Size = area.Size });
        return new SnowSheet(sheet.Add(new MeshRenderer(grid) { Material = material, CastsShadow = false }), material, camera);
    }

    /// <summary>A blank paint texture for a sheet of this size.</summary>
    public static RenderTexture Paint(Vector2 size, float pixelsPerUnit = PixelsPerUnit)
    {
        (int width, int height) = ((int)(size.X * pixelsPerUnit) + 1, (int)(size.Y * pixelsPerUnit) + 1);
        return new RenderTexture($"{width} x {height}", width, height);
    }

    /// <summary>A level unit square. A trench's wall needs cells of about half a unit to stand up properly.</summary>
    public static Mesh Grid(int cells)
    {
        Mesh level = Lattice.Build(new Rect(new Vector2(-0.5f), Vector2.One), cells,
            at => new Vertex(at.AtHeight(0f), Vector3.UnitY, Color.White, Uv: at + new Vector2(0.5f)));

        // No triangle uses the last vertex. It keeps the raised snow within the mesh's bounds.
        return new Mesh([.. level.Vertices, level.Vertices[0] with { Position = Vector3.UnitY * HighestBank }], level.Indices)
        {
            Name = $"{cells} x {cells}",
        };
    }
}
