namespace Thawline.Content;

/// <summary>A course out to sea from where a launched ship floats, and the yaw that points its bow along it.</summary>
public readonly record struct Seaway(Vector2 Way, float Yaw)
{
    /// <summary>Degrees from straight out (along -x) round towards +z, away from the camera: leaning away shows the
    /// ship going, and leaning only so far keeps it crossing the view rather than hiding behind itself.</summary>
    private const float Leaning = 50f, Step = 10f;

    /// <summary>Metres of open water kept on either side of the course, and between the looks along it.</summary>
    private const float Berth = ShipModels.Width / 2f + 3f, Sounding = 3f;

    /// <summary>The course that leans furthest away while it keeps clear of the land for its whole reach.</summary>
    public static Seaway Out(Land land, Vector2 from, float reach)
    {
        for (float away = Leaning; away > 0f; away -= Step)
        {
            Seaway course = Lean(away);
            if (course.Clears(land, from, reach))
                return course;
        }
        return Lean(0f);
    }

    // The bow lies along +x before the turn, so a course of this lean takes a turn of 180 degrees less the lean.
    private static Seaway Lean(float away)
    {
        float radians = away * Maths.DegToRad;
        return new Seaway(new Vector2(-MathF.Cos(radians), MathF.Sin(radians)), away - 180f);
    }

    private bool Clears(Land land, Vector2 from, float reach)
    {
        for (float run = Sounding; run <= reach; run += Sounding)
        {
            if (land.Inland(from + Way * run) > -Berth)
                return false;
        }
        return true;
    }
}
