namespace Thawline.Desktop;

/// <summary>Where in the picture cover thins and effects fade so that what is kept in sight shows through them.</summary>
internal static class SightHole
{
    /// <summary>
    /// The middle in the picture's pixels, the reach in pixels, and the window depth in front of which cover thins;
    /// zero when nothing is watched or it is out of view.
    /// </summary>
    public static Vector4 Of(Camera camera, float oversampling)
    {
        if (Singleton<KeptInSight>.Current is not { IsRunning: true } watched)
            return Vector4.Zero;
        Vector3 middle = camera.WorldToScreen(watched.Entity.Position + Vector3.UnitY * watched.Middle);
        float front = middle.Z - watched.Clearance;
        if (front <= camera.NearClip)
            return Vector4.Zero;
        float reach = watched.Reach * camera.FocalLength / middle.Z;
        return new Vector4(middle.AsVector2() * oversampling, reach * oversampling, WindowDepth(camera, front));
    }

    /// <summary>
    /// The box that a figure fills in the picture, as its middle and half its size in the picture's pixels, and the upright
    /// plane through its middle that faces the camera: effects on the camera's side of it fade over the figure. A point is
    /// on that side where the plane's x, y and z dotted with it, plus its w, is below zero. Zero when part of it is behind
    /// the camera.
    /// </summary>
    public static (Vector4 Box, Vector4 Plane) Around(Camera camera, in Bounds figure, float oversampling)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var at = new Vector3((corner & 1) == 0 ? figure.Min.X : figure.Max.X, (corner & 2) == 0 ? figure.Min.Y : figure.Max.Y,
                (corner & 4) == 0 ? figure.Min.Z : figure.Max.Z);
            Vector3 seen = camera.WorldToScreen(at);
            if (seen.Z <= camera.NearClip)
                return default;
            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }
        Vector2 half = (max - min) / 2f * oversampling;
        // Upright, since what stands on the ground in front of a figure covers its feet though it is further than its head.
        Vector3 away = camera.Entity.Forward.WithY(0f).Normalized();
        return (new Vector4((min + max) / 2f * oversampling, half.X, half.Y),
            new Vector4(away, -Vector3.Dot(away, figure.Center)));
    }

    /// <summary>The depth buffer's value at a distance along the view, as the projection and the default range give it.</summary>
    private static float WindowDepth(Camera camera, float distance)
    {
        float far = camera.FarClip, near = camera.NearClip;
        float clip = ((far + near) * distance - 2f * far * near) / (far - near) / distance;
        return clip * 0.5f + 0.5f;
    }
}
