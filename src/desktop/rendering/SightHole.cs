namespace Thawline.Desktop;

/// <summary>Where in the picture cover thins so that what is kept in sight shows through it.</summary>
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

    /// <summary>The depth buffer's value at a distance along the view, as the projection and the default range give it.</summary>
    private static float WindowDepth(Camera camera, float distance)
    {
        float far = camera.FarClip, near = camera.NearClip;
        float clip = ((far + near) * distance - 2f * far * near) / (far - near) / distance;
        return clip * 0.5f + 0.5f;
    }
}
