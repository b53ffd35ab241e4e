namespace Thawline.Engine;

/// <summary>The light and air of the running scene. Each scene starts with a new one.</summary>
public sealed class Atmosphere
{
    private static readonly HostStatic<Atmosphere> Local = new(() => new Atmosphere());

    public static Atmosphere Current => Local.Value;

    public Color FogColor { get; set; } = Color.Hex(0xC9DDF5);

    /// <summary>Depth from the camera at which the fog begins.</summary>
    public float FogStart { get; set; } = 60f;

    public float FogEnd { get; set; } = 100f;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.6f, -0.72f, 0.3f));

    public Color SunColor { get; set; } = Color.Hex(0xFFF1DC);

    public float SunIntensity { get; set; } = 1f;

    /// <summary>The light from the sky, which is all that shadows get.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA9C4EB);

    /// <summary>The lowest height on which shadows fall. The shadow map is fitted to what the camera sees of it.</summary>
    public float ShadowFloor { get; set; } = -4f;

    internal static void Reset() => Local.Value = new Atmosphere();
}
