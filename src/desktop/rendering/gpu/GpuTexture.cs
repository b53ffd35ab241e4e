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
            if (canvas is null && (copy == 0 || version != texture.Version))
                Upload();
            return canvas?.Texture ?? copy;
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(copy);
        canvas?.Dispose();
    }

    private void Upload()
    {
        version = texture.Version;
        bool isStill = texture is not RenderTexture;
        if (copy == 0)
            copy = Gl.CreateTexture(texture.Width, texture.Height, texture.Pixels);
        else
            Gl.WriteTexture(copy, 0, 0, texture.Width, texture.Height, texture.Pixels);
        if (isStill)
            Gl.MakeMipmaps(copy, texture.Width, texture.Height);
        Gl.SetSampling(copy, mipmaps: isStill);
    }
}
