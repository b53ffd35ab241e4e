/*
 * Batches the interface's polygons as triangles and draws them in the order they were filled. Draw
 * sets the OpenGL state and runs the painter, which has this renderer as its surface; Fill queues
 * corners, and Flush sends them. All queued corners share the one texture field, so Fill flushes
 * before changing it.
 */
namespace Thawline.Desktop;

/// <summary>Draws all canvases in one call, and in more only round a live picture or a wide wash of colour.</summary>
internal sealed class UiRenderer : IUiSurface, IDisposable
{
    private const uint NoTexture = 0;

    /// <summary>Over so many pixels, not reading the atlas saves more than a call of its own costs.</summary>
    private const float SmallestWash = 300f * 300f;

    private readonly TextureCache textures;
    private readonly DrawStats stats;
    private readonly UiPainter painter;
    private readonly SpriteAtlas atlas;
    private readonly ShaderProgram textured = new("", ["ui.vert"], ["ui.frag"]);
    private readonly ShaderProgram plain = new("#define PLAIN", ["ui.vert"], ["ui.frag"]);
    private readonly StreamBuffer<Corner> corners = new();
    private readonly uint layout = Rlgl.LoadVertexArray();
    private uint texture;

    public UiRenderer(TextureCache textures, DrawStats stats)
    {
        (this.textures, this.stats) = (textures, stats);
        painter = new UiPainter(this);
        atlas = new SpriteAtlas(beforeClearing: Flush);
    }

    public void Draw()
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        painter.PaintAll();
        // Draws the last batch, which no later change of texture would push out.
        Flush();
    }

    public void Fill(ReadOnlySpan<UiVertex> polygon, in UiInk ink)
    {
        bool isLive = ink.Texture is RenderTexture;
        // PatchOf may clear a full atlas, which calls Flush. It therefore has to run before the
        // texture changes and new corners are added, while the queue still matches its texture and
        // patches.
        Rect patch = isLive ? UiPainter.WholeTexture : atlas.PatchOf(ink.Texture, ink.TexelsPerPixel);
        uint wanted = isLive ? textures.IdOf(ink.Texture) : IsWash(polygon, ink) ? NoTexture : atlas.Id;
        if (wanted != texture)
            Flush();
        texture = wanted;

        var style = new Vector3(ink.Edge, ink.Sharpness, ink.Grey ? 1f : 0f);
        uint color = ink.Color.Pack();
        Span<Corner> fan = corners.Append((polygon.Length - 2) * 3);
        for (int i = 0; i < fan.Length; i++)
        {
            // Fans out from point 0, so the polygon should be convex with at least three points. A
            // quad gives six corners: 0, 1, 2, 0, 2, 3.
            UiVertex from = polygon[i % 3 == 0 ? 0 : i / 3 + i % 3];
            // The polygon's v runs upwards, while textures have their top row at v = 0, hence the
            // flip.
            fan[i] = new Corner(from.Position, patch.Min + new Vector2(from.Uv.X, 1f - from.Uv.Y) * patch.Size, style, color);
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        textured.Dispose();
        plain.Dispose();
        corners.Dispose();
        Rlgl.UnloadVertexArray(layout);
    }

    private static bool IsWash(ReadOnlySpan<UiVertex> polygon, in UiInk ink)
    {
        // Takes points 0 and 2 as opposite corners of a rectangle: 400 by 250 is a wash, but
        // exactly 300 by 300 is not.
        Vector2 diagonal = polygon[2].Position - polygon[0].Position;
        return ink.Texture is null && MathF.Abs(diagonal.X * diagonal.Y) > SmallestWash;
    }

    private void Flush()
    {
        if (corners.Items.Count == 0)
            return;
        ShaderProgram program = texture == NoTexture ? plain : textured;
        program.Use();
        program.Set("uWindow", App.ScreenSize);
        Gl.Bind(0, texture);
        Rlgl.EnableVertexArray(layout);
        corners.Upload();
        Rlgl.EnableVertexBuffer(corners.Id);
        // Set again for each batch, as Upload may have replaced the buffer. The first four floats
        // are Pixel and Uv together, so this list must follow the field order of Corner.
        Gl.Attributes<Corner>(first: 0, offset: 0, 4, 3, Gl.PackedColor);
        Rlgl.DrawVertexArray(0, corners.Items.Count);
        Rlgl.DisableVertexArray();
        stats.CountCall(corners.Items.Count / 3);
        corners.Items.Clear();
    }

    private readonly record struct Corner(Vector2 Pixel, Vector2 Uv, Vector3 Style, uint Color);
}
