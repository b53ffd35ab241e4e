namespace Thawline.Content;

/// <summary>The stick under a drag: a ring where it is measured from, and a knob that leans the way the player walks.</summary>
internal sealed class Joystick(DragController drag) : Graphic
{
    private const float RingSize = 150f, KnobSize = 68f;

    /// <summary>How far the knob's middle may lean from the ring's.</summary>
    private const float Reach = (RingSize - KnobSize / 2f) / 2f;

    private static readonly Sprite Base = Easel.Paint(RingSize, RingSize, e => e
        .Flat(Stencil.Disc(75, 75, 73), Palette.Ink.WithAlpha(0.3f))
        .Flat(Stencil.Disc(75, 75, 68).Edge(4), Color.White.WithAlpha(0.85f))
        .Flat(Stencil.Area("M68,27 L75,19 L82,27Z").Padded(1.5f).Spun(4, 75, 75), Color.White.WithAlpha(0.85f)));

    private static readonly Sprite Knob =
        Easel.Glyph(e => e.Solid(Stencil.Disc(50, 49, 42), Palette.Snow).Shine("M22,38 Q27,22 43,17"));

    public override void Draw(UiPainter painter, Rect area)
    {
        if (!Input.IsDown || drag.directionTouch == Vector2.Zero)
            return;
        // A drag begun at the window's edge still shows its whole ring, and the knob leaning out of it.
        var half = new Vector2(Reach + KnobSize / 2f);
        Vector2 centre = Vector2.Clamp(painter.ToLocal(drag.Anchor), area.Min + half, area.Max - half);
        float lean = MathF.Min(Vector2.Distance(centre, painter.ToLocal(Input.Pointer)), Reach);
        painter.Stamp(Base, centre, RingSize, Color);
        painter.Stamp(Knob, centre + drag.directionTouch * lean, KnobSize, Color);
    }
}
