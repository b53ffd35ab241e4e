/*
 * Pairs an OpenGL framebuffer with the one texture that can be sampled once something has been
 * drawn into it. Both factories make that texture first, pass it to the private constructor and
 * then attach it to the new framebuffer. Begin redirects drawing until another Begin or
 * BeginWindow, so a pass into a buffer has to be followed by one of them.
 */
using Attachment = Raylib_cs.FramebufferAttachType;
using Storage = Raylib_cs.FramebufferAttachTextureType;

namespace Thawline.Desktop;

/// <summary>Something other than the window to draw into.</summary>
internal sealed class Framebuffer : IDisposable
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
        var buffer = new Framebuffer(width, height, Gl.CreateTexture(width, height));
        Rlgl.FramebufferAttach(buffer.id, buffer.Texture, Attachment.ColorChannel0, Storage.Texture2D, 0);
        // A renderbuffer can be tested against but not sampled. Its id is not kept:
        // UnloadFramebuffer deletes the attached depth along with the framebuffer.
        Rlgl.FramebufferAttach(buffer.id, Rlgl.LoadTextureDepth(width, height, true), Attachment.Depth, Storage.Renderbuffer, 0);
        return buffer;
    }

    public static Framebuffer DepthOnly(int size)
    {
        var buffer = new Framebuffer(size, size, Rlgl.LoadTextureDepth(size, size, false));
        Rlgl.FramebufferAttach(buffer.id, buffer.Texture, Attachment.Depth, Storage.Texture2D, 0);
        return buffer;
    }

    /// <summary>Sends all drawing to the window again.</summary>
    public static void BeginWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Clears it and sends all drawing here.</summary>
    public void Begin(Color background)
    {
        Rlgl.EnableFramebuffer(id);
        // OpenGL does not change the viewport with the framebuffer, so without this the previous
        // target's size would still apply.
        Rlgl.Viewport(0, 0, Width, Height);
        Gl.Clear(background);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(id);
        Rlgl.UnloadTexture(Texture);
    }
}
