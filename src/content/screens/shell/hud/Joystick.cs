namespace Thawline.Content;

/// <summary>
/// The stick under a drag: a ring where it is measured from, and a knob that leans the way the player walks. It is a
/// box of its own, so that signs give way to it as they do to the rest of the HUD.
/// </summary>
internal sealed class Joystick(DragController drag) : Graphic, ILateUpdate
{
    /// <summary>The box is the ring: the knob leaning out of it is only there while the player steers.</summary>
    public const float RingSize = 150f;

    private const float KnobSize = 68f;

    /// <summary>How far the knob's middle may lean from the ring's.</summary>
    private const float Reach = (RingSize - KnobSize / 2f) / 2f;

    /// <summary>How far from the ring's middle the knob reaches however it leans.</summary>
    private const float Span = Reach + KnobSize / 2f;

    /// <summary>
    /// UI units of air kept between the stick and the window's edge, so that none of it seems cut off, and between it and
    /// the HUD's controls, so that it covers none.
    /// </summary>
    private const float Air = KeptClear.Aloof;

    private static readonly Sprite Base = Easel.Paint(RingSize, RingSize, e => e
        .Flat(Stencil.Disc(75, 75, 73), Palette.Ink.WithAlpha(0.3f))
        .Flat(Stencil.Disc(75, 75, 68).Edge(4), Color.White.WithAlpha(0.85f))
        .Flat(Stencil.Area("M68,27 L75,19 L82,27Z").Padded(1.5f).Spun(4, 75, 75), Color.White.WithAlpha(0.85f)));

    private static readonly Sprite Knob =
        Easel.Glyph(e => e.Solid(Stencil.Disc(50, 49, 42), Palette.Snow).Shine("M22,38 Q27,22 43,17"));

    private readonly List<Rect> controls = [];

    private bool Shown => Input.IsDown && drag.directionTouch != Vector2.Zero;

    // A drag begun at the window's edge, or beside a button, still shows its whole ring and the knob leaning out of it,
    // and covers nothing the player may want to tap.
    public void OnLateUpdate()
    {
        (Rect.Alpha, Rect.IgnoresPointer) = (Shown ? 1f : 0f, true);
        if (!Shown || Entity.Parent is not { } parent)
            return;
        Rect window = UiRect.Of(parent).ScreenRect;
        float half = (Span + Air) * Canvas.PixelsPerUnit;
        KeptClear.CollectCovering(controls);
        for (int i = 0; i < controls.Count; i++)
            controls[i] = controls[i].Grown(half);
        var room = new Rect(window.Min + new Vector2(half), window.Size - new Vector2(2f * half));
        Rect.MoveToPixel(OpenSpot.Nearest(drag.Anchor, room, controls));
    }

    public override void Draw(UiPainter painter, Rect area)
    {
        if (!Shown)
            return;
        Vector2 centre = area.Center;
        float lean = MathF.Min(Vector2.Distance(centre, painter.ToLocal(Input.Pointer)), Reach);
        painter.Stamp(Base, centre, RingSize, Color);
        painter.Stamp(Knob, centre + drag.directionTouch * lean, KnobSize, Color);
    }
}
