using Attachment = Raylib_cs.FramebufferAttachType;
using Storage = Raylib_cs.FramebufferAttachTextureType;

namespace Thawline.Desktop;

/// <summary>Something other than the window to draw into.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();

    private Framebuffer(int width, int height, uint texture)
    {
        (Width, Height, Texture) = (width, height, texture);
        Gl.SetSampling(texture);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public static Framebuffer WithColor(int width, int height)
    {
        var buffer = new Framebuffer(
            width, height, Rlgl.LoadTexture(null, width, height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, 1));
        Rlgl.FramebufferAttach(buffer.id, buffer.Texture, Attachment.ColorChannel0, Storage.Texture2D, 0);
        Rlgl.FramebufferAttach(buffer.id, Rlgl.LoadTextureDepth(width, height, true), Attachment.Depth, Storage.Renderbuffer, 0);
        return buffer;
    }

    public static Framebuffer DepthOnly(int size)
    {
        var buffer = new Framebuffer(size, size, Rlgl.LoadTextureDepth(size, size, false));
        Rlgl.FramebufferAttach(buffer.id, buffer.Texture, Attachment.Depth, Storage.Texture2D, 0);
        return buffer;
    }

    /// <summary>Clears it and sends all drawing here.</summary>
    public void Begin(Color background)
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Width, Height);
        uint packed = background.Pack();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(id);
        Rlgl.UnloadTexture(Texture);
    }
}
