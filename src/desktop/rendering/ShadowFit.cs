namespace Thawline.Desktop;

/// <summary>Where the sun's map lies: over the ground in view, moved in whole texels so that shadows do not crawl.</summary>
/// <param name="Matrix">From the world to the map's clip space.</param>
/// <param name="Texel">A texel's size in the world.</param>
internal readonly record struct ShadowFit(Matrix4x4 Matrix, float Texel)
{
    private const float TallestReceiver = 6f;
    private const float TallestCaster = 30f;
    private const float Margin = 1f;

    /// <summary>The map's size changes in these steps only, so it holds still while the camera merely travels.</summary>
    private const float SizeStep = 4f;

    /// <summary>Leaves every point outside the map, and so in the sun.</summary>
    public static ShadowFit None { get; } = new(new Matrix4x4 { M41 = 4f, M44 = 1f }, 0f);

    public static ShadowFit Around(Camera camera, Atmosphere air, int resolution)
    {
        // Turned to line up with the view, the map wastes least on what is not seen.
        Vector3 forward = air.SunDirection.Normalized();
        Vector3 up = Vector3.Cross(forward, camera.Entity.Right).Normalized(), right = Vector3.Cross(up, forward);
        Matrix4x4 toSun = Matrix4x4.Transpose(Matrix4x4.Create(new(right, 0f), new(up, 0f), new(forward, 0f), Vector4.UnitW));

        Bounds seen = SeenFromSun(camera, air, toSun);
        Vector2 size = Vector2.Round(
            (seen.Size.AsVector2() + new Vector2(Margin)) / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        Vector2 texel = size / resolution, center = Vector2.Round(seen.Center.AsVector2() / texel) * texel;
        float near = seen.Min.Z - TallestCaster, far = seen.Max.Z + TallestCaster;
        return new ShadowFit(
            toSun * Matrix4x4.CreateTranslation(-new Vector3(center, (near + far) / 2f))
                * Matrix4x4.CreateScale(new Vector3(2f) / new Vector3(size, far - near)),
            MathF.Max(texel.X, texel.Y));
    }

    private static Bounds SeenFromSun(Camera camera, Atmosphere air, in Matrix4x4 toSun)
    {
        Vector3 eye = camera.Entity.Position;
        float deepest = MathF.Min(camera.FarClip, air.FogEnd);
        Bounds? seen = null;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 way = camera.ScreenToWorld(camera.ViewSize * new Vector2(corner & 1, corner >> 1 & 1), 1f) - eye;
            bool onFloor = corner < 4;
            float drop = eye.Y - air.ShadowFloor - (onFloor ? 0f : TallestReceiver);
            float depth = way.Y < 0f ? Math.Clamp(drop / -way.Y, 0f, deepest) : onFloor ? deepest : 0f;
            Vector3 point = Vector3.Transform(eye + way * depth, toSun);
            seen = seen?.Including(point) ?? new Bounds(point, point);
        }
        return seen.GetValueOrDefault();
    }
}
