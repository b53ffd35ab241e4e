/*
 * Draws the cameras that have a target into their canvases, then the main camera by way of the
 * shadow map and the screen picture to the window. For each of these views, DrawView gathers
 * meshes and particles into one shared list, and Flush sends them out with the shaders set up for
 * that view. The steps depend on graphics state left by earlier ones, so their order matters.
 * Without a main camera, the frame goes to rehearsing a surface and clearing the window.
 */
namespace Thawline.Desktop;

/// <summary>
/// Draws what the cameras see. The game's left-handed space goes to the graphics card as it is; the only trace of it
/// is that front faces run clockwise on the screen.
/// </summary>
internal sealed partial class SceneRenderer(TextureCache textures, DrawStats stats, bool fine) : IDisposable
{
    private const int CullCounterClockwise = 0, CullClockwise = 1;
    private const int FineShadows = 2048, PlainShadows = 1024;

    /// <summary>How far a shadow's edge is spread, as a share of the shadow map.</summary>
    private const float Softness = 0.0007f;

    /// <summary>
    /// Flips the picture upside down for canvases. A flip also reverses the winding of triangles,
    /// which is why DrawPreviews culls the opposite side.
    /// </summary>
    private static readonly Matrix4x4 TopRowFirst = Matrix4x4.CreateScale(1f, -1f, 1f);

    private readonly ShadowPass shadows = new(fine ? FineShadows : PlainShadows);
    private readonly ScreenPass screen = new(fine);
    private readonly SurfaceShaders shaders = new(textures, fine);
    private readonly DrawList list = new(outlinesOnly: false);
    private readonly List<MeshRenderer> found = [];

    /// <summary>Fills the window, and leaves it as the target for what is drawn next.</summary>
    public void Draw(int width, int height)
    {
        // Set again each frame, because ScreenPass.Present switches the depth test and culling
        // off.
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        DrawPreviews();
        Rlgl.SetCullFace(CullCounterClockwise);
        if (Camera.Main is { } camera)
        {
            DrawMain(camera, width, height);
        }
        else
        {
            RehearseOneSurface();
            // Comes after the rehearsal, whose Present draws to the window too: clearing now wipes
            // those pixels away.
            Framebuffer.BeginWindow(width, height);
            Gl.Clear(Atmosphere.Current.FogColor);
        }
        list.EndFrame();
    }

    public void Dispose()
    {
        list.Dispose();
        shaders.Dispose();
        screen.Dispose();
        shadows.Dispose();
    }

    private void DrawPreviews()
    {
        Rlgl.SetCullFace(CullClockwise);
        for (int i = 0; i < Camera.All.Count; i++)
        {
            // Passes over cameras without a target, and those whose target has been released and
            // can no longer be drawn into.
            if (Camera.All[i] is not { Target: { IsReleased: false } target } camera)
                continue;
            textures.CanvasOf(target).Begin(Color.Clear);
            DrawView(camera, new ViewSetup(camera.ViewProjection * TopRowFirst, ShadowFit.None, 0f, HasWeather: false));
        }
    }

    private void DrawMain(Camera camera, int width, int height)
    {
        // The shadow map makes itself the drawing target, so it has to be finished before the
        // screen's picture is begun; the other way round, the scene would land in the map.
        ShadowFit fit = shadows.Draw(camera, stats);
        screen.Begin(width, height, Atmosphere.Current.FogColor);
        // A spread of 0.0007 is about 1.4 texels on the fine map of 2048 and 0.7 on the plain one
        // of 1024.
        float blur = Quality.Shadows == ShadowQuality.Soft ? Softness : 0f;
        (Vector4 hole, Vector4 plane) = SightHole.Of(camera, screen.Oversampling);
        // Oversampling is settled in screen.Begin, so the hole and this setup can be worked out
        // only after it.
        DrawView(camera, new ViewSetup(camera.ViewProjection, fit, blur, HasWeather: true, hole, plane, screen.Oversampling));
        screen.Present(width, height, stats);
    }

    private void DrawView(Camera camera, in ViewSetup view)
    {
        Vector3 eye = camera.Entity.Position, forward = camera.Entity.Forward;
        RenderGrid.Current.Find(new Frustum(view.ViewProjection), camera.LayerMask, found);
        // The hole's Z is its reach in pixels. It is zero in previews and when nothing is in sight
        // to watch, and then no surface is marked as the figure's own.
        Entity? watched = view.Hole.Z > 0f ? Singleton<KeptInSight>.Current?.Entity : null;
        Bounds? figure = null;
        foreach (MeshRenderer renderer in found)
        {
            var surface = Surface.Of(renderer);
            if (watched is not null && renderer.Entity.IsUnder(watched))
            {
                surface = surface with { InSight = true };
                // A mark he casts on the ground, such as the pointer at his feet, is not his figure: flames over it stay.
                if (renderer.CastsShadow)
                    figure = figure?.Including(renderer.Bounds) ?? renderer.Bounds;
            }
            // Distance along the view direction, not straight to the eye: looking along Z from the
            // origin, a centre at (3, 0, 10) has depth 10.
            float depth = Vector3.Dot(renderer.Bounds.Center - eye, forward);
            list.Add(renderer.Mesh, renderer.Entity.WorldMatrix, surface, renderer.Material?.Color ?? Color.White,
                depth, renderer.BlendWeights);
        }
        found.Clear();

        for (int i = 0; i < ParticleEmitter.Running.Count; i++)
        {
            ParticleEmitter emitter = ParticleEmitter.Running[i];
            if (!emitter.Particles.IsEmpty && camera.SeesLayer(emitter.Entity.Layer))
            {
                bool own = watched is not null && emitter.Entity.IsUnder(watched);
                AddParticles(emitter, camera, Vector3.Dot(emitter.Entity.Position - eye, forward), own);
            }
        }
        // The box is complete only once all the meshes found have been visited, so the figure
        // joins the view here, just before the flush hands it to the shaders.
        if (figure is { } box)
        {
            (Vector4 around, Vector4 plane) = SightHole.Around(camera, box, view.Oversampling);
            Flush(view with { Figure = around, FigurePlane = plane });
        }
        else
        {
            Flush(view);
        }
    }

    private void Flush(in ViewSetup view)
    {
        // Begin stores the view that Bind reads while the list is flushed, and End restores
        // blending, clipping and the shadow unit for whatever is drawn next.
        shaders.Begin(view, shadows.Texture);
        list.Flush(shaders, stats);
        shaders.End();
    }

    /// <param name="inSight">Whether it is the watched figure's own, which never fades over it.</param>
    private void AddParticles(ParticleEmitter emitter, Camera camera, float depth, bool inSight)
    {
        // An emitter without a mesh joins the list as a whole, turned by the camera's rotation.
        // With one, each particle becomes an entry of its own, though all share the emitter's
        // depth.
        if (emitter.Style.Mesh is not { } mesh)
        {
            list.Add(emitter, camera.Entity.Rotation, depth, inSight);
            return;
        }
        var surface = Surface.Of(emitter.Material) with { InSight = inSight };
        foreach (Particle particle in emitter.Particles)
            list.Add(mesh, particle.MeshMatrix, surface, particle.Color * (emitter.Material?.Color ?? Color.White), depth);
    }
}
