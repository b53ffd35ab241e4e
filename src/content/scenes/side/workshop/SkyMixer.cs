namespace Thawline.Content;

/// <summary>The world is drawn with one far light, so this makes one of several.</summary>
internal sealed class SkyMixer(params SkyLamp[] lamps) : Component, ILateUpdate
{
    /// <summary>A lower light would stretch shadows across the whole yard.</summary>
    private const float Lowest = -0.45f;

    public void OnLateUpdate()
    {
        (Vector3 direction, Color color, float total) = (default, Color.White, 0f);
        foreach (SkyLamp lamp in lamps)
        {
            direction += lamp.Entity.Forward * lamp.Intensity;
            total += lamp.Intensity;
            color = Color.Lerp(color, lamp.Color, lamp.Intensity / MathF.Max(total, Maths.Epsilon));
        }

        direction = direction.Normalized();
        Atmosphere air = Atmosphere.Current;
        (air.SunDirection, air.SunColor, air.SunIntensity) =
            (direction.WithY(MathF.Min(direction.Y, Lowest)).Normalized(), color, total);
    }
}
