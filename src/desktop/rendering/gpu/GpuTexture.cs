using PixelFormat = Raylib_cs.PixelFormat;

namespace Thawline.Desktop;

/// <summary>A texture on the graphics card: a copy of its pixels, or the canvas of the camera that draws it.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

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
        fixed (byte* pixels = texture.Pixels)
        {
            if (copy == 0)
                copy = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
            else
                Rlgl.UpdateTexture(copy, 0, 0, texture.Width, texture.Height, Format, pixels);
        }
        int levels = 1;
        if (isStill)
            Rlgl.GenTextureMipmaps(copy, texture.Width, texture.Height, Format, &levels);
        Gl.SetSampling(copy, mipmaps: isStill);
    }
}
