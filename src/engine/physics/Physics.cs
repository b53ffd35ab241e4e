using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>Questions about where colliders are right now. Triggers answer too; a layer mask has a bit for each layer.</summary>
public static class Physics
{
    private const float LongestRay = 5000f;

    /// <summary>Finds the nearest collider along the ray, skipping any that the ray starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, int layerMask = ~0) =>
        Cast<Collider>(new Ray(origin, direction.Normalized()), distance, layerMask, out hit);

    /// <summary>How far one can go along the way before a solid stops it, and at most its length.</summary>
    public static float FreeDistance(Vector3 origin, Vector3 way) =>
        Cast<Collider>(new Ray(origin, way.Normalized()), way.Length(), ~0, out RayHit hit, solidOnly: true)
            ? hit.Distance
            : way.Length();

    /// <summary>Replaces the list's content with the colliders that reach into the sphere, and returns how many.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, List<Collider> into, int layerMask = ~0)
    {
        into.Clear();
        var sphere = new Volume(new Form(default, BallRadius: radius), centre, Quaternion.Identity);
        foreach (Proxy proxy in Host.Current.Physics.Near(sphere.Box()))
        {
            if (IsOn(proxy, layerMask) && sphere.Overlaps(proxy.Volume))
                into.Add(proxy.Collider);
        }
        return into.Count;
    }

    /// <summary>A ray that sees only the entities that carry a <typeparamref name="T"/>.</summary>
    internal static bool Cast<T>(Ray ray, float distance, int layerMask, out RayHit hit, bool solidOnly = false) where T : class
    {
        hit = default;
        if (ray.Direction == default || !(distance > 0f))
            return false;
        float nearest = MathF.Min(distance, LongestRay);
        Vector3 end = ray.At(nearest);
        var box = new JBoundingBox(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        foreach (Proxy proxy in Host.Current.Physics.Near(box))
        {
            if (!IsOn(proxy, layerMask) || (solidOnly && proxy.Collider.IsTrigger) || proxy.Collider.Entity.Find<T>() is null)
                continue;
            if (proxy.Volume.IsHit(ray, out float along, out Vector3 normal) && along <= nearest)
                (hit, nearest) = (new RayHit(proxy.Collider, ray.At(along), normal, along), along);
        }
        return hit.Collider is not null;
    }

    private static bool IsOn(Proxy proxy, int layerMask) => (layerMask >> proxy.Collider.Entity.Layer & 1) != 0;
}
