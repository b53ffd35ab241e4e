namespace Thawline.Engine;

/// <summary>A window on its first child, which moves up and down by drag and wheel and glides on when flung.</summary>
public sealed class ScrollView : Layout, IDrag, IUpdate
{
    private const float UnitsPerNotch = 80f;
    private const float Friction = 5f;
    private const float RestSpeed = 10f;
    private const float SpeedSmoothing = 0.5f;

    private float offset;
    private float range;
    private float lastOffset;
    private float speed;
    private Vector2? grip;

    /// <summary>How far it is scrolled, like an anchor: y is 1 at the top and 0 at the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(0f, 1f - Progress);
        set
        {
            Refresh();
            speed = 0f;
            offset = range * Maths.Clamp01(1f - value.Y);
        }
    }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Progress => range > 0f ? Maths.Clamp01(offset / range) : 0f;

    /// <summary>Whether some of the content lies hidden above the view.</summary>
    public bool HidesAbove => offset > Maths.Epsilon;

    /// <summary>Whether some of the content lies hidden below the view.</summary>
    public bool HidesBelow => offset < range - Maths.Epsilon;

    /// <summary>How much of the content showed when it was last laid out.</summary>
    public float VisibleShare { get; private set; } = 1f;

    /// <summary>Scrolls so that something in the content lies as near the middle as it can.</summary>
    public void ScrollTo(UiRect target)
    {
        Vector2 centre = target.ScreenRect.Center;
        speed = 0f;
        ScrollBy(Travel(centre, Rect.ScreenRect.Center));
    }

    /// <summary>
    /// The <see cref="NormalizedPosition"/> at which something in the content starts at the view's top.
    /// </summary>
    public Vector2 PositionOf(UiRect target)
    {
        Refresh();
        float travel = Travel(TopLeft(target.ScreenRect), TopLeft(Rect.ScreenRect));
        float progress = range > 0f ? Maths.Clamp01((offset + travel) / range) : 0f;
        return new Vector2(0f, 1f - progress);

        static Vector2 TopLeft(Rect rect) => new(rect.Min.X, rect.Max.Y);
    }

    public void OnDragBegin(Vector2 pixel) => (grip, speed, lastOffset) = (pixel, 0f, offset);

    public void OnDrag(Vector2 pixel)
    {
        ScrollBy(Travel(grip ?? pixel, pixel));
        grip = pixel;
    }

    public void OnDragEnd(Vector2 pixel) => grip = null;

    public void OnUpdate()
    {
        if (grip is not null && Clock.RealDelta > 0f)
        {
            speed = float.Lerp(speed, (offset - lastOffset) / Clock.RealDelta, SpeedSmoothing);
            lastOffset = offset;
        }
        else if (MathF.Abs(speed) > RestSpeed)
        {
            offset = Math.Clamp(offset + speed * Clock.RealDelta, 0f, range);
            speed *= MathF.Exp(-Friction * Clock.RealDelta);
        }
    }

    internal void Turn(float notches)
    {
        speed = 0f;
        ScrollBy(-notches * UnitsPerNotch);
    }

    protected override void OnCreate() => Rect.Clips = true;

    protected override void OnDisable() => (grip, speed) = (null, 0f);

    protected override float ContentWidth(List<UiRect> items) => items.Count > 0 ? items[0].PreferredWidth() : 0f;

    protected override float ContentHeight(List<UiRect> items, float width) =>
        items.Count > 0 ? items[0].PreferredHeight(width) : 0f;

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        if (items.Count == 0)
            return;
        Vector2 size = room.Size;
        size.Y = MathF.Max(size.Y, ContentHeight(items, size.X));
        range = size.Y - room.Size.Y;
        VisibleShare = range > 0f ? room.Size.Y / size.Y : 1f;
        offset = Math.Clamp(offset, 0f, range);
        Place(items[0], new Rect(room.Min + new Vector2(0f, offset - range), size));
    }

    private void Refresh()
    {
        Rect.Resolve();
        Arrange(Rect.Area);
    }

    /// <summary>How far to scroll for the content to follow the pointer between two pixels.</summary>
    private float Travel(Vector2 from, Vector2 to)
    {
        Rect.Resolve();
        float travel = Rect.ToLocal(to).Y - Rect.ToLocal(from).Y;
        return float.IsFinite(travel) ? travel : 0f;
    }

    private void ScrollBy(float units)
    {
        Refresh();
        offset = Math.Clamp(offset + units, 0f, range);
    }
}
