/*
 * Chooses, compiles and feeds the shader for each surface that a draw list binds. Begin fixes the
 * view and the textures shared by all its surfaces; Bind then switches program if needed and sets
 * what differs between draw calls; End undoes the state that would disturb later passes. Values
 * shared by a view are sent when a program comes into use, while zones are sent again only when
 * the chosen set changes. Programs are compiled on demand and kept until Dispose.
 */
namespace Thawline.Desktop;

/// <summary>The shader, textures and blending of each kind of surface.</summary>
internal sealed class SurfaceShaders(TextureCache textures, bool fine) : ISurfaceBinder, IDisposable
{
    /// <summary>
    /// The zone limit is written into the shader source from the constant that also sizes the array
    /// of chosen zones, so the two cannot drift apart.
    /// </summary>
    public static readonly string Constants =
        $"#define MAX_ZONES {ZonesInView.Most}\n#define LIP {SnowCanvas.Lip:F3}\n#define INSIDE {SnowCanvas.Inside:F3}\n";

    private const int TextureUnit = 0, ShadowUnit = 1, NoiseUnit = 2, PaintUnit = 3;

    /// <summary>Shader time starts over before a float gets too coarse for smooth motion.</summary>
    private const double LongestTime = 7200;

    private static readonly Texture Unpainted = new RenderTexture("Unpainted", 2, 2);

    private readonly Dictionary<(string Name, bool Textured), ShaderProgram> programs = [];
    private readonly NoiseTexture noise = new();
    private readonly ZonesInView zones = new();

    /// <summary>The zones each program was last given this frame.</summary>
    private readonly Dictionary<ShaderProgram, ulong> zonesGiven = [];
    private ViewSetup view;
    /// <summary>
    /// Null at the start of a view, which makes the first Bind call Use even if the same program
    /// ended the last view; otherwise it would keep the old camera's matrices.
    /// </summary>
    private ShaderProgram? inUse;

    /// <summary>
    /// The remainder is taken as a double and only then narrowed: 7205.5 seconds become 5.5.
    /// </summary>
    public static float Time => (float)(Clock.Now % LongestTime);

    public void Begin(in ViewSetup setup, uint shadowMap)
    {
        (view, inUse) = (setup, null);
        // The sets are bits counted in this view's list of zones, so the same bits may mean other
        // zones in the next view.
        zonesGiven.Clear();
        // A preview shows a thing on its own, out of the weather.
        if (view.HasWeather)
            zones.Find(new Frustum(setup.ViewProjection));
        else
            zones.Clear();
        Gl.Bind(ShadowUnit, shadowMap);
        Gl.Bind(NoiseUnit, noise.Id);
    }

    public void Bind(in Surface surface, in Bounds area)
    {
        ShaderProgram program = ProgramFor(surface);
        if (program != inUse)
            Use(inUse = program);
        GiveZones(program, area);
        // Frost is dropped in a preview, but sway and shine are kept.
        program.Set("uSurface", new Vector3(view.HasWeather ? surface.Frost : 0f, surface.Sway, surface.Shines ? 1f : 0f));
        // Zero switches the hole off for surfaces that must not thin. It is set at each Bind,
        // since a program keeps its values from one draw call to the next.
        program.Set("uHole", surface.Thins ? view.Hole : Vector4.Zero);
        program.Set("uHolePlane", view.HolePlane);
        program.Set("uFigure", surface.Fades ? view.Figure : Vector4.Zero);
        program.Set("uFigurePlane", view.FigurePlane);
        program.Set("uCover", surface.Shading == Shading.Additive ? 0f : 1f);
        if (surface.Shading == Shading.Snow)
        {
            // Turns a position in the area into a share of it: a size of 40 by 20 gives 0.025 and
            // 0.05. Sides below 1 count as 1, so an empty area does not divide by zero.
            Vector2 scale = Vector2.One / Vector2.Max(surface.Area.Size, Vector2.One);
            program.Set("uArea", new Vector4(surface.Area.Min, scale.X, scale.Y));
            Gl.Bind(PaintUnit, textures.IdOf(surface.Paint ?? Unpainted));
        }
        Gl.Bind(TextureUnit, textures.IdOf(surface.Texture));
        Gl.SetClipping(surface.Shading == Shading.Snow);
        SetBlending(surface);
    }

    public void End()
    {
        // Frees the map from its unit, as it must not be bound for sampling while ShadowPass draws
        // into it.
        Gl.Bind(ShadowUnit, 0);
        Gl.SetClipping(false);
        SetBlending(default);
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
        noise.Dispose();
    }

    private static void SetBlending(in Surface surface)
    {
        if (surface.IsBlended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        // Blended surfaces are tested against depth but do not write it, so they hide nothing
        // drawn after them. Writing has to be back on before a depth buffer is next cleared, as
        // the mask holds for clearing too.
        if (surface.IsBlended)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();
    }

    private void GiveZones(ShaderProgram program, in Bounds area)
    {
        zones.Choose(area);
        // Zones 0 and 2 make the set 101 in binary, or 5. A program not yet seen in this view has
        // no entry, so it is given its zones even when there are none.
        if (zonesGiven.TryGetValue(program, out ulong given) && given == zones.ChosenSet)
            return;
        zonesGiven[program] = zones.ChosenSet;
        program.Set("uZones", zones.Chosen);
        program.Set("uZoneCount", zones.ChosenCount);
    }

    private ShaderProgram ProgramFor(in Surface surface)
    {
        string name = surface.Shading switch
        {
            Shading.Snow => "snow",
            Shading.Ground => "ground",
            Shading.Water => "water",
            Shading.Unlit or Shading.Additive => "unlit",
            _ => "lit",
        };
        // Only the lit shader, which glass uses as well, comes in a textured and an untextured
        // version; the others have one entry each.
        bool textured = name == "lit" && surface.Texture is not null;
        if (programs.TryGetValue((name, textured), out ShaderProgram? program))
            return program;
        string definitions = Constants + (fine ? "#define FINE\n" : "") + (textured ? "#define TEXTURED\n" : "");
        return programs[(name, textured)] =
            new ShaderProgram(definitions, ["world.glsl", $"{name}.vert"], ["pixel.glsl", $"{name}.frag"]);
    }

    private void Use(ShaderProgram program)
    {
        Atmosphere air = Atmosphere.Current;
        program.Use();
        program.Set("uTexture", TextureUnit);
        program.Set("uShadowMap", ShadowUnit);
        program.Set("uNoise", NoiseUnit);
        program.Set("uPaint", PaintUnit);
        program.Set("uViewProjection", view.ViewProjection);
        program.Set("uShadowMatrix", view.Shadows.Matrix);
        program.Set("uShadowTexel", view.Shadows.Texel);
        program.Set("uShadowBlur", view.ShadowBlur);
        // Negated to point towards the sun, with the intensity as the fourth part.
        program.Set("uSun", new Vector4(-air.SunDirection.Normalized(), air.SunIntensity));
        program.Set("uSunColor", air.SunColor);
        program.Set("uSkyLight", air.SkyLight);
        // The start of the fog and its gain per unit of distance: from 20 to 70 the gain is 1 / 50
        // = 0.02. The lower bound keeps an equal start and end from dividing by zero.
        program.Set("uFog",
            view.HasWeather ? new Vector2(air.FogStart, 1f / MathF.Max(air.FogEnd - air.FogStart, Maths.Epsilon)) : default);
        program.Set("uFogColor", air.FogColor);
        program.Set("uTime", Time);
    }
}
