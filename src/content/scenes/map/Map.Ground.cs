namespace Thawline.Content;

// Who stands where. Whatever is placed claims its ground, and what comes later keeps off it.
public sealed partial class Map
{
    private const float HearthRadius = 3.1f;
    private const float SearchStep = 0.35f;
    private const int SearchTries = 2000;

    private readonly List<Site> claims = [];
    private readonly List<Site> dropsKeepOff = [];

    public void Claim(Vector2 at, float radius) => claims.Add(new Site(at, radius));

    /// <summary>Marks ground, such as a den's or a worker's, off which what is dropped at run time keeps.</summary>
    public void KeepDropsOff(Vector2 at, float radius) => dropsKeepOff.Add(new Site(at, radius));

    /// <summary>The spot nearest to the wanted one where something this wide stands clear of the marked ground.</summary>
    public Vector2 OffMarkedGround(Vector2 wanted, float radius) =>
        Nearest(wanted, at => dropsKeepOff.TrueForAll(held => Vector2.Distance(held.At, at) >= held.Radius + radius))
        ?? wanted;

    /// <summary>On land, off the roads, and clear of every claim.</summary>
    public bool IsFree(Vector2 at, float radius)
    {
        foreach (Site claim in claims)
        {
            if (Vector2.Distance(claim.At, at) < claim.Radius + radius)
                return false;
        }
        return Land.Inland(at) > radius + 0.5f && Land.DistanceToRoad(at) > Land.RoadHalfWidth + radius * 0.5f;
    }

    /// <summary>Claims the free spot nearest to the wanted one, and returns it.</summary>
    public Vector2 ClaimNear(Vector2 wanted, float radius, Func<Vector2, bool>? suits = null)
    {
        Vector2 at = Nearest(wanted, spot => IsFree(spot, radius) && suits?.Invoke(spot) != false)
            ?? throw new InvalidOperationException($"{Land.Name} has no room near {wanted}.");
        Claim(at, radius);
        return at;
    }

    /// <summary>The spot nearest to the wanted one that fits, spiralling out, or none within the search.</summary>
    private static Vector2? Nearest(Vector2 wanted, Func<Vector2, bool> fits)
    {
        for (int i = 0; i < SearchTries; i++)
        {
            Vector2 at = wanted + Spiral(i, SearchStep).Position.XZ();
            if (fits(at))
                return at;
        }
        return null;
    }

    private void ClaimSites()
    {
        foreach (FireSite fire in Land.Fires)
            Claim(fire.At, HearthRadius);
        foreach (Site site in Land.Sites)
        {
            claims.Add(site);
            Claim(site.Pad, Site.PadRadius);
        }
    }
}
