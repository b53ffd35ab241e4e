namespace Thawline.Content;

/// <summary>
/// Keeps a board wholly inside the window, sliding it off its foot at the edges. Once what it speaks of is well out of
/// view the sign fades rather than let the edge cut it, since it names something that can no longer be seen. It goes on
/// the sign's canvas, whose fade is its own, so that the board can still pop in.
/// </summary>
public sealed class StaysInView(UiRect board) : Component, IViewUpdate
{
    /// <summary>World units the foot may be out of view while what it stands for, such as a fire's ring, still shows.</summary>
    public const float Reach = 2.5f;

    /// <summary>
    /// Window UI units kept between the board and the window's edge, however far off the sign stands, and the board's
    /// UI units kept between the tail and the board's end.
    /// </summary>
    private const float Margin = 12f, Corner = 44f;

    /// <summary>UI units past the board's end over which a sign whose foot has left the window fades out.</summary>
    private const float Overreach = 44f;

    /// <summary>World units past that reach over which the sign fades out, short so that no ghost lingers at the edge.</summary>
    private const float FadeSpan = 1f;

    /// <summary>Room around the foot, in the board's last sizes, within which laying it out again is not worth it.</summary>
    private const float Slack = 2f;

    /// <summary>UI units of air kept between a board that rises over the player and the top of him and his bars.</summary>
    private const float OverPlayer = 10f;

    /// <summary>How quickly a board rises over the player and settles again, so that it glides rather than jumps.</summary>
    private const float RiseRate = 12f;

    private readonly List<Rect> player = [];
    private float rise;

    // Taken when first laid out, since the board is still being pinned after its canvas gets this.
    private Vector2? rest;
    private Vector2 lastSize = new(float.PositiveInfinity);

    /// <summary>
    /// The HUD's side columns, beside which the board is kept where they share its height, for a sign that the player
    /// needs: it would otherwise fade where they meet it.
    /// </summary>
    public HudSides? Sides { get; set; }

    /// <summary>
    /// For a sign that the player reads as he stands by what it names, as at a fire: it rises over him where it would
    /// cover him, since laid faded across him it hides him and is no longer read either.
    /// </summary>
    public bool RisesOverPlayer { get; set; }

    /// <summary>The bubble's point, which slides along the board to stay over its foot.</summary>
    public UiRect? Tail { get; set; }

    /// <summary>What the sign speaks of, if not its foot.</summary>
    public Entity? Subject { get; set; }

    /// <summary>World units the subject may be out of view while enough of it still shows.</summary>
    public float SubjectReach { get; set; } = Reach;

    public void OnViewUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Vector3 foot = camera.WorldToScreen(Entity.Position);
        float presence = foot.Z > 0f ? Presence(camera) : 0f;
        Vector2 home = rest ??= board.AnchoredPosition;
        if (RisesOverPlayer)
            SurvivalHud.CollectFigure(player, withOutline: true);
        // A sign that is not drawn needs no place: it takes one in the frame it shows again, before it is drawn.
        if (presence > 0f && !(IsWellInside(foot) && board.AnchoredPosition == home && rise == 0f && player.Count == 0))
            Place(home, foot.Z > 0f ? Shift(home) : Vector2.Zero);
        Entity.Ui().Alpha = presence * (IsInWindow(foot) ? 1f : Tethered(board.AnchoredPosition - home));
    }

    private void Place(Vector2 home, Vector2 shift)
    {
        if (shift == board.AnchoredPosition - home)
            return;
        board.AnchoredPosition = home + shift;
        if (Tail is { } tail)
        {
            float room = MathF.Max(board.ActualSize.X / 2f - Corner, 0f);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-shift.X, -room, room) };
        }
    }

    /// <summary>
    /// How much of a board whose foot has left the window shows, by how far it was slid off its foot. Once the foot lies
    /// past the board's end, the board no longer stands over what it names, and dragged on it would only lie across the
    /// middle of the view. While the foot is in view, the board shows wherever the columns push it.
    /// </summary>
    private float Tethered(Vector2 shift) =>
        1f - Maths.Clamp01((MathF.Abs(shift.X) - board.ActualSize.X / 2f) / Overreach);

    /// <summary>How much of the board shows, by how far its subject is out of view.</summary>
    private float Presence(Camera camera)
    {
        Vector3 seen = camera.WorldToScreen((Subject ?? Entity).Position);
        if (seen.Z <= 0f)
            return 0f;
        Vector2 outside = Vector2.Max(-seen.AsVector2(), seen.AsVector2() - App.ScreenSize);
        float gone = (MathF.Max(outside.X, outside.Y) * seen.Z / camera.FocalLength - SubjectReach) / FadeSpan;
        return 1f - Maths.Clamp01(gone);
    }

    /// <summary>The shift in UI units that brings the board inside the window.</summary>
    private Vector2 Shift(Vector2 home)
    {
        Rect shown = board.ScreenRect;
        lastSize = shown.Size;
        float pixelsPerUnit = shown.Size.X / MathF.Max(board.ActualSize.X, Maths.Epsilon);
        if (pixelsPerUnit <= 0f)
            return Vector2.Zero;
        Vector2 at = shown.Min - (board.AnchoredPosition - home) * pixelsPerUnit;
        // The point hangs below the board, and would prod him.
        float point = Tail is { } tail ? MathF.Max(shown.Min.Y - tail.ScreenRect.Min.Y, 0f) : 0f;
        float wanted = Rise(at - new Vector2(0f, point), shown.Size + new Vector2(0f, point));
        rise = MathF.Abs(wanted - rise) < 1f ? wanted : float.Lerp(rise, wanted, Maths.Clamp01(Clock.RealDelta * RiseRate));
        at.Y += rise;
        float margin = Margin * Canvas.PixelsPerUnit;
        float up = Into(at.Y, at.Y + shown.Size.Y, margin, App.ScreenSize.Y - margin);
        (float from, float to) = Between(at.Y + up, at.Y + up + shown.Size.Y, margin);
        return new Vector2(Into(at.X, at.X + shown.Size.X, from, to), rise + up) / pixelsPerUnit;
    }

    /// <summary>Pixels that lift a board at its rest clear above the player and his bars, or none if it meets none.</summary>
    private float Rise(Vector2 at, Vector2 size) =>
        Clearance.Along(new Rect(at, size), Vector2.UnitY, new Vector2(0f, OverPlayer * Canvas.PixelsPerUnit), player).Y;

    /// <summary>The span of the window's width that the columns leave free between the heights, in pixels.</summary>
    private (float From, float To) Between(float bottom, float top, float margin)
    {
        (float From, float To) span = (margin, App.ScreenSize.X - margin);
        // The fade begins this far off above and below as well as beside.
        float air = KeptClear.Aloof * Canvas.PixelsPerUnit;
        IReadOnlyList<Rect> parts = Sides?.Parts ?? [];
        for (int i = 0; i < parts.Count; i++)
            span = HudSides.Narrowed(span, parts[i], bottom, top, air);
        return span;
    }

    private static bool IsInWindow(Vector3 foot) =>
        foot.Z > 0f && new Rect(Vector2.Zero, App.ScreenSize).Contains(foot.AsVector2());

    private bool IsWellInside(Vector3 foot)
    {
        Vector2 room = lastSize * Slack, point = foot.AsVector2();
        (float from, float to) = Between(float.NegativeInfinity, float.PositiveInfinity, 0f);
        return foot.Z > 0f && point.X > from + room.X && point.Y > room.Y
            && point.X < to - room.X && point.Y < App.ScreenSize.Y - room.Y;
    }

    /// <summary>Pixels that bring a span inside another, the near end first if it cannot fit.</summary>
    private static float Into(float low, float high, float from, float to)
    {
        float over = high - to, under = from - low;
        return under > 0f ? under : over > 0f ? -over : 0f;
    }
}
