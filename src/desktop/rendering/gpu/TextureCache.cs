namespace Thawline.Desktop;

/// <summary>The game's textures on the graphics card. In all of them, a camera's too, v = 0 is the top row.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> held =
        new(texture => new GpuTexture(texture), texture => texture is RenderTexture { IsReleased: true });

    /// <summary>The texture's OpenGL name, its pixels up to date. Null gives plain white.</summary>
    public uint IdOf(Texture? texture) => texture is null ? Rlgl.GetTextureIdDefault() : held[texture].Id;

    public void Dispose() => held.Dispose();

    internal Framebuffer CanvasOf(RenderTexture texture) => held[texture].Canvas;

    internal void EndFrame() => held.EndFrame();
}
