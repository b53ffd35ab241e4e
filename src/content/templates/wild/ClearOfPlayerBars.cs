namespace Thawline.Content;

/// <summary>
/// Lifts an enemy's health bar above the player's bars where the two meet, as they do whenever it fights beside the
/// player: stacked on them, it would read as one of the player's own.
/// </summary>
public sealed class ClearOfPlayerBars(UiRect bar) : Component, ILateUpdate
{
    /// <summary>UI units of air kept between the bar and the player's.</summary>
    private const float Gap = 10f;

    /// <summary>UI units that a bar level with one of the player's keeps beside it, or else it seems to run into it.</summary>
    private const float Beside = 40f;

    /// <summary>How quickly the lift follows, so that the bar glides out of the way rather than jump.</summary>
    private const float Rate = 12f;

    private readonly Vector2 rest = bar.AnchoredPosition;
    private float lift;

    public void OnLateUpdate()
    {
        lift = Maths.Lerp(lift, Wanted(), Clock.RealDelta * Rate);
        bar.AnchoredPosition = rest + Vector2.UnitY * lift;
    }

    /// <summary>UI units that bring the bar, where it would rest, clear above every player's bar it meets.</summary>
    private float Wanted()
    {
        Rect shown = bar.ScreenRect;
        float pixelsPerUnit = shown.Size.X / MathF.Max(bar.ActualSize.X, Maths.Epsilon);
        (float gap, float beside) = (Gap * pixelsPerUnit, Beside * pixelsPerUnit);
        Rect at = shown with { Min = shown.Min - Vector2.UnitY * lift * pixelsPerUnit };
        float wanted = 0f;
        if (Singleton<UiManager>.Current is not { } hub)
            return wanted;
        ReadOnlySpan<Entity?> bars = [hub.healthBarBg, hub.fuelBarBg, hub.fuelBarBgPet];
        foreach (Entity? frame in bars)
        {
            if (frame is not { IsActive: true })
                continue;
            Rect theirs = frame.Ui().ScreenReach;
            bool meets = at.Max.X + beside > theirs.Min.X && at.Min.X - beside < theirs.Max.X
                && at.Max.Y > theirs.Min.Y && at.Min.Y < theirs.Max.Y + gap;
            if (meets && pixelsPerUnit > 0f)
                wanted = MathF.Max(wanted, (theirs.Max.Y + gap - at.Min.Y) / pixelsPerUnit);
        }
        return wanted;
    }
}
