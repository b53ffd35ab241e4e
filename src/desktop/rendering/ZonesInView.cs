namespace Thawline.Desktop;

/// <summary>
/// The warm zones that can change what a view shows. Each draw call is given only those near what it draws: the
/// shaders weigh every zone they are given at every corner.
/// </summary>
internal sealed class ZonesInView
{
    /// <summary>As many as the shaders take: more than ever lie near one draw call.</summary>
    public const int Most = 16;

    /// <summary>How far past its edge a zone still changes the snow and the light: the cold's blue deepens to here.</summary>
    private const float Influence = 9f;

    private const float Height = 12f;

    private readonly List<Vector4> zones = [];

    public Vector4[] Chosen { get; } = new Vector4[Most];

    public int ChosenCount { get; private set; }

    /// <summary>Which of the zones in view were chosen, one bit for each.</summary>
    public ulong ChosenSet { get; private set; }

    public void Clear() => zones.Clear();

    public void Find(in Frustum frustum)
    {
        zones.Clear();
        for (int i = 0; i < WarmZone.All.Count && zones.Count < sizeof(ulong) * 8; i++)
        {
            WarmZone zone = WarmZone.All[i];
            var reach = new Vector3(zone.Radius + Influence, Height, zone.Radius + Influence);
            if (zone.Radius > Maths.Epsilon
                && frustum.Touches(new Bounds(zone.Entity.Position - reach, zone.Entity.Position + reach)))
                zones.Add(new Vector4(zone.Center, zone.HasFire ? zone.Radius : -zone.Radius, zone.Surge));
        }
    }

    /// <summary>Chooses the zones that reach into an area, the nearest first if there are too many.</summary>
    public void Choose(in Bounds area)
    {
        (ChosenCount, ChosenSet) = (0, 0);
        Span<float> gaps = stackalloc float[zones.Count];
        for (int i = 0; i < zones.Count; i++)
            gaps[i] = Gap(zones[i], area);
        while (ChosenCount < Most)
        {
            int nearest = -1;
            for (int i = 0; i < zones.Count; i++)
            {
                if ((ChosenSet & 1UL << i) == 0 && gaps[i] < Influence && (nearest < 0 || gaps[i] < gaps[nearest]))
                    nearest = i;
            }
            if (nearest < 0)
                return;
            ChosenSet |= 1UL << nearest;
            Chosen[ChosenCount++] = zones[nearest];
        }
    }

    /// <summary>From a zone's edge to the nearest point of an area, seen from above.</summary>
    private static float Gap(Vector4 zone, in Bounds area)
    {
        var center = new Vector2(zone.X, zone.Y);
        Vector2 nearest = Vector2.Clamp(center, area.Min.XZ(), area.Max.XZ());
        return Vector2.Distance(center, nearest) - MathF.Abs(zone.Z);
    }
}
