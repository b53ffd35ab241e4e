namespace Thawline.Content;

/// <summary>
/// The items down the HUD's sides, and the meteor's way below the buttons, as drawn this frame. Every sign kept beside
/// them reads the one survey, since each would otherwise measure the whole of both columns every frame.
/// </summary>
public sealed class HudSides(Hud hud)
{
    private readonly List<Rect> parts = [];
    private long surveyed = -1;

    /// <summary>Each shown item with what sticks out of it, such as a badge, in pixels.</summary>
    public IReadOnlyList<Rect> Parts
    {
        get
        {
            if (surveyed != Clock.Frame)
                Survey();
            return parts;
        }
    }

    /// <summary>
    /// The span of the window's width, in pixels, less what a part on one side takes of it with air round it, where the
    /// part comes within that air of the heights between bottom and top.
    /// </summary>
    public static (float From, float To) Narrowed((float From, float To) span, Rect part, float bottom, float top, float air)
    {
        if (part.Max.Y + air <= bottom || part.Min.Y - air >= top)
            return span;
        return part.Center.X < App.ScreenSize.X / 2f
            ? (MathF.Max(span.From, part.Max.X + air), span.To)
            : (span.From, MathF.Min(span.To, part.Min.X - air));
    }

    private void Survey()
    {
        surveyed = Clock.Frame;
        parts.Clear();
        Add(hud.Buttons.Rect);
        Add(hud.Slots.Rect);
        if (hud.Meteor is { } meteor)
            Add(meteor);
    }

    private void Add(UiRect column)
    {
        if (column.Entity.IsActive && column.Alpha > 0f)
            column.CollectChildReaches(parts);
    }
}
