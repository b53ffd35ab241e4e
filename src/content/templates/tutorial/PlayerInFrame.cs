namespace Thawline.Content;

/// <summary>
/// Moves a step's camera, as far as its target allows, so that the player is not seen standing behind the banner at the
/// window's foot, nor pressed against a button at its side.
/// </summary>
public sealed class PlayerInFrame(Entity player) : Component, ILateUpdate
{
    /// <summary>UI units above the window's foot that the player's boots keep to: the banner and a little air.</summary>
    private const float Floor = Boxes.BannerHeight + 24f;

    /// <summary>The share of the window's height that the framed point may rise to, clear of the goal's panel.</summary>
    private const float Ceiling = 0.7f;

    /// <summary>How far from the window's middle, as a share of its width, the framed point may be slid aside.</summary>
    private const float Leeway = 0.25f;

    /// <summary>The top of the player's hat, above the feet.</summary>
    private const float Crown = 2.4f;

    /// <summary>Half the player's width, with his arms and his gun.</summary>
    private const float Girth = 0.6f;

    /// <summary>Pixels past a line that a move takes the player, so that he is not left touching it.</summary>
    private const float Margin = 2f;

    /// <summary>A button beside the player that is cleared may leave another in the way, as in a column of them.</summary>
    private const int Tries = 3;

    /// <summary>
    /// Seconds after the cut in which the camera frames the player again if he has come up against a control, as he
    /// does while he glides to a stop or the screen's buttons come in. The camera is still blending meanwhile.
    /// </summary>
    private const float SettleSeconds = 0.5f;

    private readonly List<Rect> controls = [];
    private readonly List<Rect> bars = [];
    private readonly List<Vector3> corners = [];
    private Vector3 home;
    private float focal;
    private double settled;

    protected override void OnEnable()
    {
        home = Entity.LocalPosition;
        settled = Clock.RealNow + SettleSeconds;
        Frame();
    }

    protected override void OnDisable() => Entity.LocalPosition = home;

    public void OnLateUpdate()
    {
        if (Clock.RealNow >= settled)
            return;
        KeptClear.CollectCovering(controls);
        if (Crowding() is not null)
            Frame();
    }

    private void Frame()
    {
        Entity.LocalPosition = home;
        Vector2 window = App.ScreenSize;
        focal = window.Y / 2f / MathF.Tan(
            CameraBrain.FitToWindow(Entity.Get<VirtualCamera>().FieldOfView, window) * Maths.DegToRad / 2f);
        Vector3 framed = Entity.Position + Entity.Rotation.Rotate(Vector3.UnitZ) * MapCamera.Distance;
        float needed = Backing(player.Position, Floor * Canvas.PixelsPerUnit);
        if (needed > 0f)
            Entity.Position -= Vector3.UnitZ * Back(needed, Backing(framed, window.Y * Ceiling), framed);
        SlideClear(framed);
    }

    /// <summary>
    /// Back as far as needed if the target stays in view, or else forward until the whole player is below the window,
    /// if not already.
    /// </summary>
    private float Back(float needed, float allowed, Vector3 framed)
    {
        if (needed <= allowed)
            return needed;
        float away = MathF.Min(Backing(player.Position + Vector3.UnitY * Crown, 0f), 0f);
        return away > Backing(framed, Floor * Canvas.PixelsPerUnit) ? away : MathF.Max(allowed, 0f);
    }

    /// <summary>How far the camera must go back along the ground to see the point at this height in the window.</summary>
    private float Backing(Vector3 point, float pixelsUp)
    {
        Quaternion toView = Quaternion.Conjugate(Entity.Rotation);
        Vector3 seen = toView.Rotate(point - Entity.Position), along = toView.Rotate(Vector3.UnitZ);
        float slope = (pixelsUp - App.ScreenSize.Y / 2f) / focal;
        return (slope * seen.Z - seen.Y) / (along.Y - slope * along.Z);
    }

    /// <summary>
    /// Moves the camera until the player is clear of the controls at the window's sides and top, or wholly out of the
    /// window, unless the target would leave the window's middle for it. Otherwise the camera stays.
    /// </summary>
    private void SlideClear(Vector3 framed)
    {
        KeptClear.CollectCovering(controls);
        Vector3 start = Entity.Position;
        for (int i = 0; i < Tries && Crowding() is { } control; i++)
        {
            if (!Moves(control).Any(move => Tried(move, framed)))
                break;
        }
        if (Crowding() is not null)
            Entity.Position = start;
    }

    /// <summary>Makes the move if the target stays in the window's middle after it.</summary>
    private bool Tried(Vector3 move, Vector3 framed)
    {
        Entity.Position += move;
        Vector2 target = Pixel(Seen(framed)), window = App.ScreenSize;
        bool kept = MathF.Abs(target.X - window.X / 2f) <= Leeway * window.X
            && (move.Z == 0f || target.Y >= Floor * Canvas.PixelsPerUnit && target.Y <= window.Y * Ceiling);
        if (!kept)
            Entity.Position -= move;
        return kept;
    }

    /// <summary>
    /// Ways for the player to stand clear of the control: beside it or below it, towards the window's middle, or else
    /// out past the window's edge behind it, or past another edge.
    /// </summary>
    private IEnumerable<Vector3> Moves(Rect control)
    {
        Vector2 window = App.ScreenSize;
        Vector3 right = Entity.Rotation.Rotate(Vector3.UnitX);
        bool onTheRight = control.Center.X > window.X / 2f;
        if (MathF.Abs(control.Center.X - window.X / 2f) > window.X * Leeway)
            yield return right * Slide(onTheRight ? control.Min.X - Air : control.Max.X + Air, leftOfIt: onTheRight);
        else if (control.Center.Y > window.Y / 2f)
            yield return -Vector3.UnitZ * Lift(control.Min.Y - Air - Margin, below: true);
        yield return right * Slide(onTheRight ? window.X + Margin : -Margin, leftOfIt: !onTheRight);
        yield return -Vector3.UnitZ * Lift(window.Y + Margin, below: false);
        yield return right * Slide(onTheRight ? -Margin : window.X + Margin, leftOfIt: onTheRight);
    }

    /// <summary>How far the camera must go back for the whole player to stand below this height in the window, or above it.</summary>
    private float Lift(float line, bool below)
    {
        float most = below ? float.PositiveInfinity : float.NegativeInfinity;
        foreach (Vector3 corner in Corners())
            most = below ? MathF.Min(most, Backing(corner, line)) : MathF.Max(most, Backing(corner, line));
        return most;
    }

    /// <summary>
    /// How far the camera must slide right for the whole player to stand left of this line in the window, or right of it.
    /// </summary>
    private float Slide(float line, bool leftOfIt)
    {
        float most = leftOfIt ? float.NegativeInfinity : float.PositiveInfinity;
        foreach (Vector3 corner in Corners())
        {
            Vector3 seen = Seen(corner);
            float slide = (Pixel(seen).X - line + (leftOfIt ? Margin : -Margin)) * seen.Z / focal;
            most = leftOfIt ? MathF.Max(most, slide) : MathF.Min(most, slide);
        }
        return most;
    }

    /// <summary>The control that the player is pressed against or behind, if any, while he is in view.</summary>
    private Rect? Crowding()
    {
        if (Body() is not { } body || body.OverlapDepth(new Rect(Vector2.Zero, App.ScreenSize)) <= 0f)
            return null;
        foreach (Rect control in controls)
        {
            if (control.OverlapDepth(body) > -Air)
                return control;
        }
        return null;
    }

    /// <summary>The box round the player in the window, in pixels, or none if he is behind the camera.</summary>
    private Rect? Body()
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (Vector3 corner in Corners())
        {
            Vector3 seen = Seen(corner);
            if (seen.Z <= 0f)
                return null;
            (min, max) = (Vector2.Min(min, Pixel(seen)), Vector2.Max(max, Pixel(seen)));
        }
        return new Rect(min, max - min);
    }

    private static float Air => KeptClear.Aloof * Canvas.PixelsPerUnit;

    private Vector2 Pixel(Vector3 seen) => App.ScreenSize / 2f + seen.AsVector2() * focal / seen.Z;

    private Vector3 Seen(Vector3 point) => Quaternion.Conjugate(Entity.Rotation).Rotate(point - Entity.Position);

    /// <summary>The corners of the player and of the bars over his head, which stand wider than he does.</summary>
    private List<Vector3> Corners()
    {
        Vector3 feet = player.Position, head = feet + Vector3.UnitY * Crown, side = Entity.Rotation.Rotate(Vector3.UnitX) * Girth;
        corners.Clear();
        corners.AddRange([feet - side, feet + side, head - side, head + side]);
        if (Camera.Main is not { } shown)
            return corners;
        float depth = shown.WorldToScreen(head).Z;
        SurvivalHud.CollectFigure(bars, withOutline: false);
        foreach (Rect bar in bars)
        {
            corners.Add(shown.ScreenToWorld(bar.Min, depth));
            corners.Add(shown.ScreenToWorld(bar.Max, depth));
        }
        return corners;
    }
}
