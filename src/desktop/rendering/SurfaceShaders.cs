namespace Thawline.Desktop;

/// <summary>The shader, textures and blending of each kind of surface.</summary>
internal sealed class SurfaceShaders(TextureCache textures, bool fine) : ISurfaceBinder, IDisposable
{
    public static readonly string Constants =
        $"#define MAX_ZONES {MaxZones}\n#define LIP {SnowCanvas.Lip:F3}\n#define INSIDE {SnowCanvas.Inside:F3}\n";

    private const int MaxZones = 8;
    private const int TextureUnit = 0, ShadowUnit = 1, NoiseUnit = 2, PaintUnit = 3;

    /// <summary>How far past its edge a zone still changes the snow and the light.</summary>
    private const float ZoneReach = 4f;

    private const float ZoneHeight = 12f;

    /// <summary>Shader time starts over before a float gets too coarse for smooth motion.</summary>
    private const double LongestTime = 7200;

    private static readonly Texture Unpainted = new RenderTexture("Unpainted", 2, 2);

    private readonly Dictionary<(string Name, bool Textured), ShaderProgram> programs = [];
    private readonly NoiseTexture noise = new();
    private readonly Vector4[] zones = new Vector4[MaxZones];
    private int zoneCount;
    private ViewSetup view;
    private ShaderProgram? inUse;

    public static float Time => (float)(Clock.Now % LongestTime);

    public void Begin(in ViewSetup setup, uint shadowMap)
    {
        (view, inUse) = (setup, null);
        FindZones(new Frustum(setup.ViewProjection));
        Gl.Bind(ShadowUnit, shadowMap);
        Gl.Bind(NoiseUnit, noise.Id);
    }

    public void Bind(in Surface surface)
    {
        ShaderProgram program = ProgramFor(surface);
        if (program != inUse)
            Use(inUse = program);
        program.Set("uSurface", new Vector3(surface.Frosts && view.HasWeather ? 1f : 0f, surface.Sway, surface.Shines ? 1f : 0f));
        program.Set("uOutline", surface.Turn == Turn.Outline ? 1f : 0f);
        program.Set("uCover", surface.Shading == Shading.Additive ? 0f : 1f);
        if (surface.Shading == Shading.Snow)
        {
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
        Gl.SetDrawingBehind(surface.Turn == Turn.Outline);
        if (surface.IsBlended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        if (surface.IsBlended || surface.Turn == Turn.Outline)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();
    }

    private void FindZones(in Frustum frustum)
    {
        zoneCount = 0;
        for (int i = 0; i < WarmZone.All.Count && zoneCount < MaxZones && view.HasWeather; i++)
        {
            WarmZone zone = WarmZone.All[i];
            var reach = new Vector3(zone.Radius + ZoneReach, ZoneHeight, zone.Radius + ZoneReach);
            if (zone.Radius > Maths.Epsilon
                && frustum.Touches(new Bounds(zone.Entity.Position - reach, zone.Entity.Position + reach)))
                zones[zoneCount++] = new Vector4(zone.Center, zone.HasFire ? zone.Radius : -zone.Radius, zone.Surge);
        }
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
        program.Set("uSun", new Vector4(-air.SunDirection.Normalized(), air.SunIntensity));
        program.Set("uSunColor", air.SunColor);
        program.Set("uSkyLight", air.SkyLight);
        program.Set("uFog",
            view.HasWeather ? new Vector2(air.FogStart, 1f / MathF.Max(air.FogEnd - air.FogStart, Maths.Epsilon)) : default);
        program.Set("uFogColor", air.FogColor);
        program.Set("uTime", Time);
        program.Set("uZones", zones);
        program.Set("uZoneCount", zoneCount);
    }
}
