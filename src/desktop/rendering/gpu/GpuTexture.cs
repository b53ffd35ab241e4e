namespace Thawline.Desktop;

/// <summary>A texture on the graphics card: a copy of its pixels, or the canvas of the camera that draws it.</summary>
internal sealed class GpuTexture(Texture texture) : IDisposable
{
    /// <summary>A camera draws this much finer than asked, which smooths its edges when it is shown.</summary>
    private const int Oversampling = 2;

    private uint copy;
    private int version;
    private Framebuffer? canvas;

    public Framebuffer Canvas => canvas ??= Framebuffer.WithColor(texture.Width * Oversampling, texture.Height * Oversampling);

    public uint Id
    {
        get
        {
            if (canvas is not null)
                return canvas.Texture;
            if (copy == 0)
                Create();
            if (texture is RenderTexture live && version != live.Version)
            {
                version = live.Version;
                Gl.WriteTexture(copy, 0, 0, live.Width, live.Height, live.Pixels);
            }
            return copy;
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(copy);
        canvas?.Dispose();
    }

    private void Create()
    {
        bool isStill = texture is not RenderTexture;
        copy = Gl.CreateTexture(texture.Width, texture.Height, texture.ReadPixels());
        if (isStill)
            Gl.MakeMipmaps(copy, texture.Width, texture.Height);
        Gl.SetSampling(copy, mipmaps: isStill);
    }
}
