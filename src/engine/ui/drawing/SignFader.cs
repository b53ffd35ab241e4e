namespace Thawline.Engine;

/// <summary>
/// Fades the world canvases that give way as they near what is kept clear or a bigger sign, and every world canvas as
/// it nears what is opaque. Near the screen's UI or the player the fade follows the depth of the overlap, so it is as
/// smooth as the camera and needs no memory. Beside a bigger sign or a panel, where one half-faded would linger, a sign
/// goes wholly.
/// </summary>
internal sealed class SignFader
{
    /// <summary>UI units of overlap at which the fade begins and is complete.</summary>
    private const float Graze = 3f, Clash = 16f;

    /// <summary>
    /// UI units of air within which a sign gives way to a bigger one, so that it is gone before they touch, and over which
    /// it fades out at the window's edge.
    /// </summary>
    private const float Apart = 6f;

    /// <summary>What shows of a sign, below which it begins to hand its place to a lesser one that it would hide.</summary>
    private const float Handover = 0.25f;

    private readonly List<Sign> signs = [];
    private readonly List<Obstacle> obstacles = [];
    private readonly List<UiRect> parts = [];

    public void Survey(List<Canvas> visible)
    {
        signs.Clear();
        obstacles.Clear();
        foreach (Canvas canvas in visible)
        {
            if (canvas.InWorld && canvas.Entity.Children is [var first, ..] && UiRect.OfShown(first) is { } board)
                signs.Add(new Sign(canvas, board.ScreenReach, board.Area.Size.X * board.Area.Size.Y, canvas.Rect.Alpha)
                {
                    Foot = board.ScreenRect.Min.Y,
                });
        }
        if (signs.Count == 0)
            return;
        foreach (KeptClear group in KeptClear.All)
        {
            if (group.Entity.FindInParents<Canvas>() is { } canvas && visible.Contains(canvas) && group.Rect.Alpha > 0f)
                AddChildren(group, canvas.InWorld);
        }
        for (int i = 0; i < signs.Count; i++)
            signs[i] = signs[i] with { Left = MathF.Min(AmongObstacles(signs[i]), InWindow(signs[i])) };
    }

    public float OpacityOf(Canvas canvas)
    {
        for (int i = 0; canvas.InWorld && i < signs.Count; i++)
        {
            if (signs[i].Canvas == canvas)
                return canvas.GivesWay ? MathF.Min(signs[i].Left, AmongSigns(signs[i])) : signs[i].Left;
        }
        return 1f;
    }

    private static float Meeting(Rect a, Rect b) => Maths.InverseLerp(Graze, Clash, a.OverlapDepth(b) / Canvas.PixelsPerUnit);

    // What is pressed against the screen's UI seems to lie beneath it, so it goes before they touch, not just where they clash.
    private static float Nearing(Rect a, Rect b, float apart = Apart) =>
        Maths.InverseLerp(-apart, 0f, a.OverlapDepth(b) / Canvas.PixelsPerUnit);

    private void AddChildren(KeptClear group, bool inWorld)
    {
        parts.Clear();
        group.CollectParts(parts);
        foreach (UiRect part in parts)
            AddObstacle(group, part, inWorld);
    }

    // A stand of no size is no obstacle, however much air is kept round it.
    private void AddObstacle(KeptClear group, UiRect part, bool inWorld)
    {
        if (part.PixelBounds is { Size: { X: > 0f, Y: > 0f } } place)
        {
            obstacles.Add(new Obstacle(place, group.Berth * Canvas.PixelsPerUnit, group.Remainder, !inWorld, group.Opaque)
            {
                FromLabelsOnly = group.FromLabelsOnly,
            });
        }
    }

    // A sign that nothing keeps inside the window goes before its edge cuts it: half a word reads as another.
    private static float InWindow(Sign sign)
    {
        if (!sign.Canvas.GivesWay)
            return 1f;
        Vector2 low = sign.Place.Min with { Y = sign.Foot }, high = App.ScreenSize - sign.Place.Max;
        float inset = MathF.Min(MathF.Min(low.X, low.Y), MathF.Min(high.X, high.Y));
        return Maths.InverseLerp(0f, Apart * Canvas.PixelsPerUnit, inset);
    }

    private float AmongObstacles(Sign sign)
    {
        float opacity = 1f;
        foreach (Obstacle obstacle in obstacles)
        {
            if ((!sign.Canvas.GivesWay && !obstacle.Opaque) || (obstacle.FromLabelsOnly && !sign.Canvas.GivesWayWholly))
                continue;
            Rect place = sign.Canvas.GivesWayWholly ? obstacle.Place.Grown(obstacle.Berth) : obstacle.Place;
            // A label left half-faded beside a panel would seem to lie under it, so it goes before it is reached, as every
            // sign does before the screen's UI. What stands in the world, such as the player, is only faded where it is met.
            float fade = obstacle.OnScreen ? Nearing(sign.Place, place, KeptClear.Aloof)
                : sign.Canvas.GivesWayWholly && obstacle.Opaque ? Nearing(sign.Place, place) : Meeting(sign.Place, place);
            // A panel lies still while it is open, so a sign half-faded beside it would linger as a ghost: it goes wholly.
            // Beside what moves, such as the player, the graded fade keeps a label from blinking as he walks by.
            fade = obstacle.Opaque && fade > 0f ? 1f : fade;
            opacity = MathF.Min(opacity, float.Lerp(1f, sign.Canvas.GivesWayWholly ? 0f : obstacle.Remainder, fade));
        }
        return opacity;
    }

    private float AmongSigns(Sign sign)
    {
        float opacity = 1f;
        bool nearer = false;
        foreach (Sign other in signs)
        {
            if (other.Canvas == sign.Canvas)
            {
                nearer = true;
                continue;
            }
            if (!other.Canvas.GivesWay)
                continue;
            bool outranked = other.Outranks(sign, nearer);
            if (outranked ? AreNear(sign, other) : AreNear(other, sign))
                opacity = MathF.Min(opacity, outranked ? 1f - Claim(other) : Held(sign, other));
        }
        return opacity;
    }

    // A label of little weight keeps as much air from a bigger sign as from the screen's UI.
    private static bool AreNear(Sign lesser, Sign greater) => lesser.Place.OverlapDepth(greater.Place)
        > -(lesser.Canvas.GivesWayWholly ? KeptClear.Aloof : Apart) * Canvas.PixelsPerUnit;

    // How firmly a sign holds its place: a lesser goes wholly beside it, since one left half-faded would linger as a ghost.
    private static float Claim(Sign sign) => Maths.Clamp01(sign.Shown / Handover);

    // A greater mostly gone under the screen's UI hands its place over, and goes first, so that the two are never both seen.
    private static float Held(Sign greater, Sign lesser) =>
        1f - (1f - Maths.Clamp01(greater.Shown / Handover - 1f)) * Claim(lesser);

    /// <param name="Presence">How much of it its own fade leaves: one on its way out yields.</param>
    /// <param name="Left">What the obstacles leave of it: one hidden under a panel pushes no sign aside.</param>
    /// <param name="Place">The board with what sticks out of it.</param>
    private readonly record struct Sign(Canvas Canvas, Rect Place, float Size, float Presence, float Left = 1f)
    {
        /// <summary>
        /// The board's foot, in pixels up: a bubble's point may dip below the window where it is slid up off its own.
        /// </summary>
        public float Foot { get; init; }

        public float Shown => Presence * Left;

        // One that stays outranks one on its way out; of two alike the bigger, and of equals the nearer, which comes later.
        public bool Outranks(Sign other, bool isNearer) =>
            Presence != other.Presence ? Presence > other.Presence : Size != other.Size ? Size > other.Size : isNearer;
    }

    /// <param name="Berth">Pixels of air that a sign of little weight keeps from it.</param>
    /// <param name="OnScreen">Part of the screen's UI rather than of the world.</param>
    private readonly record struct Obstacle(Rect Place, float Berth, float Remainder, bool OnScreen, bool Opaque)
    {
        public bool FromLabelsOnly { get; init; }
    }
}
