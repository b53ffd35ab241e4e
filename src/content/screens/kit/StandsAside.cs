namespace Thawline.Content;

/// <summary>
/// Slides a card along its row, out from over the player, a sheet docked beside it and the HUD's side columns, so that a
/// popup that only tells hides none of them. It keeps its place while that is clear, and starts each showing in the middle.
/// </summary>
public sealed class StandsAside(HudSides sides) : Component, ILateUpdate
{
    private readonly List<Rect> parts = [];

    public void OnLateUpdate()
    {
        UiRect rect = UiRect.Of(Entity);
        float air = KeptClear.Aloof * Canvas.PixelsPerUnit;
        Rect card = Reach(rect);
        float shift = Shift(card, Span(card, air), SurvivalHud.Figure(), air);
        if (shift != 0f)
            rect.AnchoredPosition += new Vector2(shift / Canvas.PixelsPerUnit, 0f);
    }

    protected override void OnEnable()
    {
        UiRect rect = UiRect.Of(Entity);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = 0f };
    }

    /// <summary>
    /// Pixels that move the card to a clear place: none if it is in one, else the clear place nearest the middle of the
    /// span, beside the player if need be. Where nothing is clear, the middle of the span at least keeps it off the sheet.
    /// </summary>
    private static float Shift(Rect card, (float From, float To) span, Rect? figure, float air)
    {
        bool IsClear(float shift)
        {
            Rect moved = new(card.Min + new Vector2(shift, 0f), card.Size);
            return moved.Min.X >= span.From && moved.Max.X <= span.To
                && (figure is not { } player || moved.OverlapDepth(player.Grown(air)) <= 0f);
        }

        if (IsClear(0f))
            return 0f;
        float middle = (span.From + span.To) / 2f - card.Center.X;
        float[] shifts = figure is { } seen ? [middle, seen.Min.X - air - card.Max.X, seen.Max.X + air - card.Min.X] : [middle];
        return shifts.Where(IsClear).OrderBy(shift => MathF.Abs(shift - middle)).DefaultIfEmpty(middle).First();
    }

    /// <summary>The width of the window that neither a sheet nor the HUD's side columns take beside the card, in pixels.</summary>
    private (float From, float To) Span(Rect card, float air)
    {
        (float From, float To) span = (air, App.ScreenSize.X - air);
        foreach (PanelHolder sheet in PanelHolder.Sheets)
            span = HudSides.Narrowed(span, sheet.PaperReach, card.Min.Y, card.Max.Y, air);
        foreach (Rect part in sides.Parts)
            span = HudSides.Narrowed(span, part, card.Min.Y, card.Max.Y, air);
        return span;
    }

    /// <summary>
    /// The card with what sticks out of it, such as its ribbon's tails, at its full size: while it pops in it is smaller,
    /// and a place chosen then would not hold.
    /// </summary>
    private Rect Reach(UiRect rect)
    {
        Rect shown = rect.ScreenRect;
        parts.Clear();
        rect.CollectChildReaches(parts);
        foreach (Rect part in parts)
            shown = shown.Including(part);
        float scale = Entity.LocalScale.X;
        if (scale <= Maths.Epsilon)
            return shown;
        Vector2 pivot = new(rect.ScreenRect.Center.X, rect.ScreenRect.Max.Y);
        return new Rect(pivot + (shown.Min - pivot) / scale, shown.Size / scale);
    }
}
