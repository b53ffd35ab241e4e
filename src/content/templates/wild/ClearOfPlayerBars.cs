namespace Thawline.Content;

/// <summary>
/// Moves an enemy's health bar off the player's bars where the two meet, as they do whenever it fights beside the
/// player: stacked on them, it would read as one of the player's own. It takes the shortest way clear, up or to a side,
/// since lifting it over a tall tank would carry it far from its enemy and over whatever stands behind.
/// </summary>
public sealed class ClearOfPlayerBars(UiRect bar) : Component, ILateUpdate
{
    /// <summary>UI units of air kept between the bar and the player's.</summary>
    private const float Gap = 10f;

    /// <summary>UI units that a bar level with one of the player's keeps beside it, or else it seems to run into it.</summary>
    private const float Beside = 40f;

    /// <summary>How quickly the bar follows, so that it glides out of the way rather than jump.</summary>
    private const float Rate = 12f;

    private readonly Vector2 rest = bar.AnchoredPosition;
    private readonly List<Rect> theirs = [];
    private Vector2 shift;

    public void OnLateUpdate()
    {
        shift = Vector2.Lerp(shift, Wanted(), Maths.Clamp01(Clock.RealDelta * Rate));
        bar.AnchoredPosition = rest + shift;
    }

    /// <summary>UI units that bring the bar, where it would rest, clear of every player's bar by the shortest way.</summary>
    private Vector2 Wanted()
    {
        Rect shown = bar.ScreenRect;
        float pixelsPerUnit = shown.Size.X / MathF.Max(bar.ActualSize.X, Maths.Epsilon);
        if (pixelsPerUnit <= 0f || !CollectBars())
            return Vector2.Zero;
        var room = new Vector2(Beside, Gap) * pixelsPerUnit;
        Rect at = shown with { Min = shown.Min - shift * pixelsPerUnit };
        Vector2 best = Clearing(at, Vector2.UnitY, room);
        foreach (Vector2 way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX])
        {
            Vector2 clear = Clearing(at, way, room);
            if (clear.LengthSquared() < best.LengthSquared())
                best = clear;
        }
        return best / pixelsPerUnit;
    }

    private bool CollectBars()
    {
        SurvivalHud.CollectFigure(theirs, withOutline: false);
        return theirs.Count > 0;
    }

    /// <summary>
    /// Pixels along the way that take the bar past every bar it meets. Each step may bring it up against another, so it
    /// goes on until none is met: there are only a few.
    /// </summary>
    private Vector2 Clearing(Rect at, Vector2 way, Vector2 room)
    {
        Vector2 moved = Vector2.Zero;
        for (int step = 0; step <= theirs.Count; step++)
        {
            Rect now = at with { Min = at.Min + moved };
            float further = 0f;
            foreach (Rect other in theirs)
            {
                if (Meets(now, other, room))
                    further = MathF.Max(further, Past(now, other, way, room));
            }
            if (further <= 0f)
                return moved;
            moved += way * further;
        }
        return moved;
    }

    private static bool Meets(Rect bar, Rect other, Vector2 room) =>
        bar.Max.X + room.X > other.Min.X && bar.Min.X - room.X < other.Max.X
        && bar.Max.Y > other.Min.Y && bar.Min.Y < other.Max.Y + room.Y;

    /// <summary>Pixels along the way, up or to a side, at which the bar is clear of the other, however little.</summary>
    private static float Past(Rect bar, Rect other, Vector2 way, Vector2 room) =>
        way.Y > 0f ? other.Max.Y + room.Y - bar.Min.Y
        : way.X > 0f ? other.Max.X + room.X - bar.Min.X
        : bar.Max.X - (other.Min.X - room.X);
}
