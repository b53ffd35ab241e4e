namespace Thawline.Desktop;

/// <summary>Where in the picture cover thins and effects fade so that what is kept in sight shows through them.</summary>
internal static class SightHole
{
    /// <summary>
    /// The middle in the picture's pixels and the reach in pixels, and the upright plane, as in <see cref="Around"/>, that
    /// stands the clearance in front of the middle: cover on the camera's side of it thins. Zero when nothing is watched
    /// or it is out of view.
    /// </summary>
    public static (Vector4 Hole, Vector4 Plane) Of(Camera camera, float oversampling)
    {
        if (Singleton<KeptInSight>.Current is not { IsRunning: true } watched)
            return default;
        Vector3 centre = watched.Entity.Position + Vector3.UnitY * watched.Middle;
        Vector3 middle = camera.WorldToScreen(centre);
        if (middle.Z - watched.Clearance <= camera.NearClip)
            return default;
        float reach = watched.Reach * camera.FocalLength / middle.Z;
        // Upright rather than across the view: seen from above, what stands just in front of the feet is further away
        // than the middle, and yet covers them.
        Vector3 away = Away(camera);
        return (new Vector4(middle.AsVector2() * oversampling, reach * oversampling, 0f),
            new Vector4(away, watched.Clearance - Vector3.Dot(away, centre)));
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
        Vector3 away = Away(camera);
        return (new Vector4((min + max) / 2f * oversampling, half.X, half.Y),
            new Vector4(away, -Vector3.Dot(away, figure.Center)));
    }

    private static Vector3 Away(Camera camera) => camera.Entity.Forward.WithY(0f).Normalized();
}
