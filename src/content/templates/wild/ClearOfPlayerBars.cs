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
        Vector2 best = Clearance.Along(at, Vector2.UnitY, room, theirs);
        foreach (Vector2 way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX])
        {
            Vector2 clear = Clearance.Along(at, way, room, theirs);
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
}
