/*
 * Draws shadow casters into a depth map as seen from the sun, and returns the fit by which the
 * scene's shaders look points up in it. Draw picks casters that lie in the map and whose shadows
 * can reach the view; Flush then renders them with this object as the binder. Rehearse takes the
 * same path with one mesh.
 */
namespace Thawline.Desktop;

/// <summary>Draws how far the sunlight gets.</summary>
internal sealed class ShadowPass : ISurfaceBinder, IDisposable
{
    private readonly Framebuffer map;
    private readonly ShaderProgram program = new(SurfaceShaders.Constants, ["world.glsl", "shadow.vert"], ["shadow.frag"]);
    private readonly DrawList list = new(outlinesOnly: true);
    private readonly List<MeshRenderer> found = [];

    public ShadowPass(int resolution)
    {
        map = Framebuffer.DepthOnly(resolution);
        Gl.CompareWhenSampled(map.Texture);
    }

    public uint Texture => map.Texture;

    public ShadowFit Draw(Camera camera, DrawStats stats)
    {
        // Leaves the map as it was. That does no harm, since the matrix of ShadowFit.None puts
        // every point at x = 4, beyond the clip range of -1 to 1.
        if (Quality.Shadows == ShadowQuality.None || Atmosphere.Current.SunIntensity <= 0f)
            return ShadowFit.None;
        Atmosphere air = Atmosphere.Current;
        var fit = ShadowFit.Around(camera, air, map.Width);
        var seen = new Frustum(camera.ViewProjection);
        RenderGrid.Current.Find(new Frustum(fit.Matrix), camera.LayerMask, found);
        foreach (MeshRenderer renderer in found)
        {
            // A renderer without a material still casts, because the pattern matches only an
            // existing one.
            if (!renderer.CastsShadow || renderer.Material is { Shading: not (Shading.Lit or Shading.Glass) })
                continue;
            // The map is a box round the view, and its corners hold casters whose shadows fall where nobody looks.
            if (!seen.Touches(renderer.Bounds.Shading(air.SunDirection, air.ShadowFloor)))
                continue;
            // Keeps nothing of the material but its sway, so casters that differ merely in texture
            // or frost have equal surfaces and can share a draw call.
            var outline = new Surface(Shading.Lit, Sway: renderer.Material?.Sway ?? 0f);
            list.Add(renderer.Mesh, renderer.Entity.WorldMatrix, outline, Color.White, 0f, renderer.BlendWeights);
        }
        found.Clear();
        Flush(fit.Matrix, stats);
        return fit;
    }

    /// <summary>Has the driver compile the shader.</summary>
    public void Rehearse(Mesh mesh, DrawStats stats)
    {
        list.AddBothWays(mesh, default);
        Flush(Matrix4x4.Identity, stats);
    }

    public void Bind(in Surface surface, in Bounds area) => program.Set("uSurface", new Vector3(0f, surface.Sway, 0f));

    public void Dispose()
    {
        list.Dispose();
        program.Dispose();
        map.Dispose();
    }

    private void Flush(in Matrix4x4 toMap, DrawStats stats)
    {
        map.Begin(Color.Clear);
        program.Use();
        program.Set("uShadowMatrix", toMap);
        // The same clock as the scene's shaders use, so that a swaying mesh and its shadow move
        // together.
        program.Set("uTime", SurfaceShaders.Time);
        list.Flush(this, stats);
        list.EndFrame();
    }
}
