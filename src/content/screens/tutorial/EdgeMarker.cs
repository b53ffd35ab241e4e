namespace Thawline.Content;

/// <summary>Shows at the window's edge which way the goal's arrow lies, while it is out of view.</summary>
public sealed class EdgeMarker(Func<Entity?> target, Func<Sprite?> goalIcon, UiRect marker, Entity needle, Picture icon)
    : Component, ILateUpdate
{
    /// <summary>The line under the goal card takes this much more at the top.</summary>
    private const float AdviceRoom = 48f;

    /// <summary>UI units kept clear at the sides and at the ends of the window, for the HUD.</summary>
    private static readonly Vector2 WideMargin = new(190f, 220f), TallMargin = new(180f, 300f);

    /// <summary>
    /// UI units kept at a wide window's foot, for the banner and the needle under the disc: any higher, and a marker
    /// pointing down lies on the player and his flame, who stand at the window's middle.
    /// </summary>
    private const float FootRoom = Boxes.BannerHeight + 86f;

    /// <summary>UI units of air kept between the marker and the player or his bars.</summary>
    private const float Air = 12f;

    /// <summary>The part of the window in which a target's ring can be made out, as shares of its size.</summary>
    private static readonly Rect InPlainView = new(new Vector2(0.03f, 0.03f), new Vector2(0.94f, 0.94f));

    private readonly List<Rect> figure = [];

    public static void On(Canvas canvas, Func<Sprite?> goalIcon, Func<Entity?> target)
    {
        UiRect marker = canvas.Box(name: "Edge marker").Hidden();
        UiRect needle = marker.Box();
        needle.Icon(Glyphs.Arrow, 52f).CenteredOn(Anchor.Center, 48f);
        marker.Icon(Skins.Dot, 68f).Tinted(Palette.Ink);
        marker.Icon(Skins.Dot, 60f).Tinted(Palette.Coin);

        // It is HUD, and the world's signs give way to its disc and to the needle that sticks out of it.
        marker.Entity.Add(new KeptClear { Hides = false });
        canvas.Entity.Add(new EdgeMarker(target, goalIcon, marker, needle.Entity, marker.Icon(null, 48f)));
    }

    public void OnLateUpdate()
    {
        Vector2? way = WayToUnseenTarget();
        marker.Entity.SetActive(way is not null);
        if (way is not { } direction)
            return;
        Vector2 margin = Margin(direction);
        Vector2 room = (Canvas.ScreenUnits / 2f - margin) / Vector2.Abs(direction);
        marker.AnchoredPosition = direction * MathF.Min(room.X, room.Y);
        marker.AnchoredPosition += AsideOfPlayer(direction);
        needle.LocalEuler = Vector3.UnitZ * MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg;
        icon.Sprite = goalIcon();
    }

    private static Vector2 Margin(Vector2 direction)
    {
        if (PanelHolder.IsTall)
            return TallMargin;
        return direction.Y > 0f ? WideMargin + Vector2.UnitY * AdviceRoom : WideMargin with { Y = FootRoom };
    }

    /// <summary>
    /// UI units that take the marker sideways off the player and his bars, towards the side the goal lies on: the way
    /// straight down or up from the window's middle passes over him.
    /// </summary>
    private Vector2 AsideOfPlayer(Vector2 direction)
    {
        SurvivalHud.CollectFigure(figure, withOutline: true);
        if (figure.Count == 0)
            return Vector2.Zero;
        Vector2 way = direction.X < 0f ? -Vector2.UnitX : Vector2.UnitX;
        return Clearance.Along(marker.ScreenReach, way, new Vector2(Air * Canvas.PixelsPerUnit), figure) / Canvas.PixelsPerUnit;
    }

    /// <summary>Whether the marker shows over a part of the window, in pixels.</summary>
    public bool Meets(Rect area) => marker.Entity.IsActive && marker.ScreenReach.OverlapDepth(area) > 0f;

    /// <summary>Whether a point of the world lies in view but under a button, the banner or another part of the HUD.</summary>
    public static bool UnderControl(Vector3 point) =>
        Camera.Main?.WorldToScreen(point) is { Z: > 0f } seen && KeptClear.Covered(seen.AsVector2());

    /// <summary>
    /// Whether the sign over a target in view rises into the HUD, to which it gives way: so it does over a target just
    /// below the goal card, and the ring on the ground is too little to find it by.
    /// </summary>
    private static bool SignUnderControl(Entity arrow) =>
        arrow.FindInChildren<Canvas>() is { IsRunning: true, Entity.Children: [var board, ..] }
        && KeptClear.Near(board.Ui().ScreenReach, 0f);

    private Vector2? WayToUnseenTarget()
    {
        if (target() is not { IsActive: true } arrow || Camera.Main is not { } camera)
            return null;
        Vector3 seen = camera.WorldToScreen(arrow.Position);
        if (seen.Z > 0f && InPlainView.Contains(seen.AsVector2() / App.ScreenSize) && !UnderControl(arrow.Position)
            && !SignUnderControl(arrow))
            return null;
        return (arrow.Position - UiManager.Instance.playerControler.Entity.Position).XZ().Normalized();
    }
}
