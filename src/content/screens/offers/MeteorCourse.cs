namespace Thawline.Content;

/// <summary>
/// Lays the meteor's way down the left edge, in the tallest stretch that the HUD leaves there, and lets the meteor
/// slip up or down that way past the player and the signs in the world, so that it never hides them.
/// </summary>
public sealed class MeteorCourse(Hud hud, Entity player, MeteorButton meteor) : Component, ILateUpdate
{
    /// <summary>How big the art is drawn when there is room, and the least it shrinks to when the HUD leaves little.</summary>
    private const float Scale = 0.8f, LeastScale = 0.35f;

    /// <summary>The share of its size to which it may shrink to slip into a gap.</summary>
    private const float Shrink = 0.75f;

    /// <summary>UI units kept between the meteor and the HUD, and between it and what it slips past.</summary>
    private const float Gap = 10f, Berth = 8f;

    /// <summary>
    /// A target that moves less than this in a frame is followed at once, as it drifts with the camera; a farther jump,
    /// to another gap, is glided, going this share of the rest of the way in a second.
    /// </summary>
    private const float Jump = 12f, Slip = 8f;

    /// <summary>The player, in world units from the ground.</summary>
    private const float Crown = 2.4f, HalfWidth = 0.6f;

    private readonly List<Rect> inTheWay = [];
    private readonly List<(float Low, float High)> blocked = [], gaps = [];
    private Vector2 placed = new(float.NaN);
    private float way;
    private (float Y, float Scale)? target;
    private float lag;

    public void OnLateUpdate()
    {
        (float low, float high) = TallestStretch(HudLayout.Margin, HudLayout.Margin + MeteorButton.Reach.Size.X * Scale);
        float scale = Fitting(high - low);
        float half = MeteorButton.Reach.Size.Y * scale / 2f, top = MathF.Max(high - half, low + half);
        meteor.Start.AnchoredPosition = new Vector2(0f, top);
        meteor.Middle.AnchoredPosition = new Vector2(0f, (top + low + half) / 2f);
        meteor.End.AnchoredPosition = new Vector2(0f, low + half);
        if (!meteor.Root.Entity.IsActiveSelf)
            (target, lag, placed) = (null, 0f, new Vector2(float.NaN));
        else
            SlipAside(low, high, scale);
    }

    /// <summary>The scale at which the art fits a height.</summary>
    private static float Fitting(float height) => Math.Clamp(height / MeteorButton.Reach.Size.Y, LeastScale, Scale);

    /// <summary>The tallest span down the strip between the left edge and that width that no dock's item takes.</summary>
    private (float Low, float High) TallestStretch(float left, float right)
    {
        float ceiling = Canvas.ScreenUnits.Y - HudLayout.Margin - HudLayout.TopHeight - Gap;
        blocked.Clear();
        ReadOnlySpan<UiElement> docks = [hud.TopRight, hud.Goal, hud.Buttons, hud.Slots, hud.Powers, hud.Actions];
        foreach (UiElement dock in docks)
        {
            IReadOnlyList<Entity> items = dock.Entity.Children;
            for (int i = 0; i < items.Count; i++)
            {
                if (!items[i].IsActiveSelf)
                    continue;
                Rect place = Units(items[i].Ui().ScreenRect);
                if (place.Max.X > left && place.Min.X < right)
                    blocked.Add((place.Min.Y - Gap, place.Max.Y + Gap));
            }
        }
        (float Low, float High) widest = (0f, 0f);
        foreach ((float from, float to) in Gaps(Boxes.BannerHeight + Gap, ceiling))
            widest = to - from > widest.High - widest.Low ? (from, to) : widest;
        return widest;
    }

    private void SlipAside(float low, float high, float scale)
    {
        UiRect rect = meteor.Root.Rect;

        // The flight sets the height each frame; what it set last holds while the game stands still.
        if (rect.AnchoredPosition != placed)
            way = rect.AnchoredPosition.Y;
        (float Y, float Scale) next = Clearest(way, low, high, scale);
        float fade = MathF.Exp(-Slip * Clock.RealDelta), shown = next.Scale;
        if (target is { } last)
        {
            lag = (MathF.Abs(next.Y - last.Y) > Jump ? lag + last.Y - next.Y : lag) * fade;
            shown = MathF.Min(float.Lerp(next.Scale, last.Scale, fade), scale);
        }
        target = (next.Y, shown);

        // Only the slip is glided: the docks are kept clear at once.
        float half = MeteorButton.Reach.Size.Y * shown / 2f;
        float y = MathF.Max(MathF.Min(next.Y + lag, high - half), low + half);
        rect.Size = MeteorButton.Reach.Size * shown;
        meteor.Body.Entity.LocalScale = new Vector3(shown, shown, 1f);
        rect.AnchoredPosition = placed = new Vector2(HudLayout.Margin + rect.Size.X / 2f, y);
    }

    /// <summary>
    /// The height nearest to the wanted one, and the scale, at which the meteor covers neither the player nor a sign:
    /// in a gap too short for it, it shrinks a little.
    /// </summary>
    private (float Y, float Scale) Clearest(float wanted, float low, float high, float scale)
    {
        (float Y, float Scale) best = (wanted, scale);
        if (Camera.Main is not { } camera)
            return best;
        float left = HudLayout.Margin - Berth, right = HudLayout.Margin + MeteorButton.Reach.Size.X * scale + Berth;
        blocked.Clear();
        foreach (Rect thing in InTheWay(camera))
        {
            if (thing.Max.X > left && thing.Min.X < right)
                blocked.Add((thing.Min.Y - Berth, thing.Max.Y + Berth));
        }
        float distance = float.PositiveInfinity;
        foreach ((float from, float to) in Gaps(low, high))
        {
            float fits = MathF.Min((to - from) / MeteorButton.Reach.Size.Y, scale), half = MeteorButton.Reach.Size.Y * fits / 2f;
            float y = MathF.Min(MathF.Max(wanted, from + half), to - half);
            if (fits >= Shrink * scale && MathF.Abs(y - wanted) < distance)
                (best, distance) = ((y, fits), MathF.Abs(y - wanted));
        }
        return best;
    }

    /// <summary>The open spans between two heights, leaving out what is blocked.</summary>
    private List<(float From, float To)> Gaps(float low, float high)
    {
        gaps.Clear();
        blocked.Sort();
        float from = low;
        foreach ((float start, float end) in blocked)
        {
            if (MathF.Min(start, high) > from)
                gaps.Add((from, MathF.Min(start, high)));
            from = MathF.Max(from, end);
        }
        if (high > from)
            gaps.Add((from, high));
        return gaps;
    }

    /// <summary>The player and the boards of the signs in view, in canvas units.</summary>
    private List<Rect> InTheWay(Camera camera)
    {
        inTheWay.Clear();
        Vector3 feet = camera.WorldToScreen(player.Position);
        Vector3 head = camera.WorldToScreen(player.Position + Vector3.UnitY * Crown);
        if (feet.Z > 0f)
        {
            float halfWidth = MathF.Abs(head.Y - feet.Y) * HalfWidth / Crown;
            Vector2 low = Vector2.Min(feet.AsVector2(), head.AsVector2()), high = Vector2.Max(feet.AsVector2(), head.AsVector2());
            inTheWay.Add(Units(new Rect(low - Vector2.UnitX * halfWidth, high - low + Vector2.UnitX * 2f * halfWidth)));
        }
        for (int i = 0; i < Canvas.AllRunning.Count; i++)
        {
            Canvas sign = Canvas.AllRunning[i];
            if (sign.InWorld && sign.Rect.Alpha > 0f && camera.WorldToScreen(sign.Entity.Position).Z > 0f
                && sign.Entity.Children is [var board, ..] && board.IsActiveSelf && board.Find<UiRect>() is { } place)
                inTheWay.Add(Units(place.ScreenRect));
        }
        return inTheWay;
    }

    private static Rect Units(Rect pixels) => new(pixels.Min / Canvas.PixelsPerUnit, pixels.Size / Canvas.PixelsPerUnit);
}
