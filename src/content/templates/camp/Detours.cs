namespace Thawline.Content;

/// <summary>Leads a worker round the land's buildings and fires, each taken as a circle.</summary>
public sealed class Detours(Land land)
{
    private const float HearthRadius = 2f;

    private readonly Site[] obstacles = [.. land.Sites, .. land.Fires.Select(fire => new Site(fire.At, HearthRadius))];

    /// <summary>The goal if the way to it is clear; else a point along the tangent of the first thing in the way.</summary>
    public Vector3 Heading(Vector3 from, Vector3 goal)
    {
        Vector2 here = from.XZ(), way = (goal.XZ() - here).Normalized();
        if (FirstInTheWay(here, goal.XZ(), way) is not { } obstacle)
            return goal;
        Vector2 inwards = obstacle.At - here;
        Vector2 ahead = inwards.Normalized(), aside = new(ahead.Y, -ahead.X);
        if (Vector2.Dot(aside, way) < 0f)
            aside = -aside;
        float sine = MathF.Min(obstacle.Radius / inwards.Length(), 1f);
        return from + (ahead * MathF.Sqrt(1f - sine * sine) + aside * sine).AtHeight(0f);
    }

    private Site? FirstInTheWay(Vector2 here, Vector2 goal, Vector2 way)
    {
        (Site? first, float nearest) = (null, Vector2.Distance(here, goal));
        foreach (Site site in obstacles)
        {
            float along = Vector2.Dot(site.At - here, way);
            bool isCrossed = along > 0f && Vector2.Distance(here + way * along, site.At) < site.Radius;

            // A goal within a circle could never be reached by going round it.
            if (isCrossed && along < nearest && Vector2.Distance(goal, site.At) > site.Radius)
                (first, nearest) = (site, along);
        }

        return first;
    }
}
