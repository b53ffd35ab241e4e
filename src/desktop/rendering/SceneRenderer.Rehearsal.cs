namespace Thawline.Desktop;

// The driver compiles a shader at its first use, which without a graphics card takes up to a tenth of a second.
// The loader has time to spare and nothing in 3D to show, so each of its frames tries one surface unseen.
internal sealed partial class SceneRenderer
{
    private const int RehearsalPixels = 9;

    // Whether a texture's side is a power of two is compiled in too: a particle's is, and the snow's are not.
    private static readonly Texture Even = Blank(side: 4), Odd = Blank(side: 3);

    private static readonly Mesh Triangle = new(
        [.. ((Vector3[])[Vector3.Zero, Vector3.UnitY, Vector3.UnitX]).Select(at => new Vertex(at, Vector3.UnitY, Color.White))],
        [0, 1, 2]);

    private readonly Queue<Surface> untried = new(
    [
        new(Shading.Unlit), new(Shading.Unlit, Even), new(Shading.Ground), new(Shading.Water), new(Shading.Lit),
        new(Shading.Glass), new(Shading.Snow, Odd, new RenderTexture("Blank", 3, 3)),
    ]);

    private static Texture Blank(int side) => new("Blank", side, side, () => new byte[side * side * Texture.Channels]);

    private void RehearseOneSurface()
    {
        // The very first frame has enough to do, and the window is blank until it is done.
        if (Clock.Frame <= 1 || !untried.TryDequeue(out Surface surface))
            return;
        shadows.Rehearse(Triangle, stats);
        screen.Begin(RehearsalPixels, RehearsalPixels, Color.Clear);
        list.AddBothWays(Triangle, surface);
        Flush(new ViewSetup(Matrix4x4.Identity, ShadowFit.None, 0f, HasWeather: false));
        screen.Present(RehearsalPixels, RehearsalPixels, stats);
    }
}
