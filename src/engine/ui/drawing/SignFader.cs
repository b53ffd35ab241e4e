namespace Thawline.Engine;

/// <summary>
/// Fades the world canvases that give way where they meet what is kept clear, or a bigger sign.
/// The fade follows the depth of the overlap, so it is as smooth as the camera and needs no memory.
/// </summary>
internal sealed class SignFader
{
    /// <summary>UI units of overlap at which the fade begins and is complete.</summary>
    private const float Graze = 3f, Clash = 16f;

    /// <summary>Signs this near the window's middle are being read, and stay beneath the screen's UI.</summary>
    private const float Near = 220f, Far = 280f;

    private readonly List<Sign> signs = [];
    private readonly List<Obstacle> obstacles = [];

    public void Survey(List<Canvas> visible)
    {
        signs.Clear();
        obstacles.Clear();
        foreach (Canvas canvas in visible)
        {
            if (canvas.GivesWay && canvas.Entity.Children is [var first, ..] && UiRect.OfShown(first) is { } board)
                signs.Add(new Sign(canvas, board.ScreenRect, board.Area.Size.X * board.Area.Size.Y));
        }
        if (signs.Count == 0)
            return;
        foreach (KeptClear group in KeptClear.All)
        {
            if (group.Entity.FindInParents<Canvas>() is { } canvas && visible.Contains(canvas) && group.Rect.Alpha > 0f)
                AddChildren(group, canvas.InWorld);
        }
    }

    public float OpacityOf(Canvas canvas)
    {
        for (int i = 0; canvas.GivesWay && i < signs.Count; i++)
        {
            if (signs[i].Canvas == canvas)
                return MathF.Min(AmongObstacles(signs[i].Place), AmongSigns(signs[i]));
        }
        return 1f;
    }

    private static float Meeting(Rect a, Rect b) => Maths.InverseLerp(Graze, Clash, a.OverlapDepth(b) / Canvas.PixelsPerUnit);

    private void AddChildren(KeptClear group, bool inWorld)
    {
        group.Rect.Resolve();
        group.Rect.PlaceChildren();
        for (int i = 0; i < group.Entity.Children.Count; i++)
        {
            if (UiRect.OfShown(group.Entity.Children[i]) is { } child)
                obstacles.Add(new Obstacle(child.PixelBounds, group.Remainder, inWorld));
        }
    }

    private float AmongObstacles(Rect place)
    {
        Vector2 foot = place.Center with { Y = place.Min.Y };
        float remoteness = Maths.InverseLerp(Near, Far, Vector2.Distance(foot, App.ScreenSize / 2f) / Canvas.PixelsPerUnit);
        float opacity = 1f;
        foreach (Obstacle obstacle in obstacles)
        {
            float fade = Meeting(place, obstacle.Place) * (obstacle.InWorld ? 1f : remoteness);
            opacity = MathF.Min(opacity, float.Lerp(1f, obstacle.Remainder, fade));
        }
        return opacity;
    }

    // Of two equal signs the nearer, which comes later, stays.
    private float AmongSigns(Sign sign)
    {
        float opacity = 1f;
        bool nearer = false;
        foreach (Sign other in signs)
        {
            if (other.Canvas == sign.Canvas)
                nearer = true;
            else if (other.Size > sign.Size || other.Size == sign.Size && nearer)
                opacity = MathF.Min(opacity, 1f - Meeting(sign.Place, other.Place));
        }
        return opacity;
    }

    private readonly record struct Sign(Canvas Canvas, Rect Place, float Size);

    private readonly record struct Obstacle(Rect Place, float Remainder, bool InWorld);
}
