namespace Thawline.Desktop;

/// <summary>Draws one frame of the running game: the scene, and the interface over it.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly TextureCache textures = new();
    private readonly SceneRenderer scene;
    private readonly UiRenderer ui;

    /// <param name="fine">Spends what a graphics card can spare on smoother edges and shadows.</param>
    internal FramePainter(bool fine)
    {
        Gl.BlendPremultiplied();
        scene = new SceneRenderer(textures, Stats, fine);
        ui = new UiRenderer(textures, Stats);
    }

    /// <summary>Of the last frame drawn.</summary>
    public DrawStats Stats { get; } = new();

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
        textures.Dispose();
    }

    internal void Draw(Host host)
    {
        Stats.Reset();
        host.PrepareToDraw();
        scene.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ui.Draw();
        textures.EndFrame();
    }
}
