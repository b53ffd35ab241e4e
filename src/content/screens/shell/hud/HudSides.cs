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
