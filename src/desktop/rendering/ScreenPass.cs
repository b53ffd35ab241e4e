namespace Thawline.Desktop;

/// <summary>
/// The picture on its way to the window, with its edges smoothed. A graphics card draws it at twice the size;
/// without one that is too slow, and a filter finds the edges afterwards.
/// </summary>
internal sealed class ScreenPass(bool fine) : IDisposable
{
    private const int MostPixelsOversampled = 2560 * 1440;

    private readonly ShaderProgram copy = new("", ["screen.vert"], ["screen.frag"]);
    private readonly ShaderProgram smooth = new("#define SMOOTH", ["screen.vert"], ["screen.frag"]);
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private Framebuffer? picture;

    /// <summary>The picture's pixels to the window's, once begun.</summary>
    public int Oversampling { get; private set; } = 1;

    public void Begin(int width, int height, Color background)
    {
        int scale = Oversampling = fine && Quality.AntiAliasing && width * height <= MostPixelsOversampled ? 2 : 1;
        if (picture?.Width != width * scale || picture.Height != height * scale)
        {
            picture?.Dispose();
            picture = Framebuffer.WithColor(width * scale, height * scale);
        }
        picture.Begin(background);
    }

    public void Present(int width, int height, DrawStats stats)
    {
        Framebuffer.BeginWindow(width, height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        ShaderProgram program = Quality.AntiAliasing && picture!.Width == width ? smooth : copy;
        program.Use();
        Gl.Bind(0, picture!.Texture);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        stats.CountCall(1);
    }

    public void Dispose()
    {
        picture?.Dispose();
        copy.Dispose();
        smooth.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}
