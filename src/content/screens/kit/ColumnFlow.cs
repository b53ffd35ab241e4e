namespace Thawline.Content;

/// <summary>
/// Fills a column from the top, then the next one. The columns read left to right whichever edge they keep to, so that the
/// first item is where the eye starts. When all are full, everything shrinks, unless it folds.
/// </summary>
public sealed class ColumnFlow : Layout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;

    public float Spacing { get; init; }

    /// <summary>
    /// While this holds and there is an <see cref="Overflow"/>, it keeps to one column at full size, and what does not fit
    /// is folded behind the overflow: a column shrunk to hold all would be too small to read.
    /// </summary>
    public Func<bool> Folds { get; set; } = static () => false;

    /// <summary>Takes the last place while items are folded away, and is told how many. It takes no part in the flow.</summary>
    public (UiRect Rect, Action<int> Tell)? Overflow { get; set; }

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        Vector2 cell = default;
        foreach (UiRect item in items)
            cell = Vector2.Max(cell, item.PreferredSize());
        Vector2 step = cell + new Vector2(Spacing);
        if (Overflow is { } overflow)
        {
            int rowsAtFull = Math.Max(Fitting(1f, 1), 1);
            bool folds = Folds();
            overflow.Rect.Entity.SetActive(folds && rowsAtFull < items.Count);
            if (folds)
            {
                Fold(items, room, rowsAtFull, step.Y, overflow);
                return;
            }
            foreach (UiRect item in items)
                item.Alpha = 1f;
        }

        float scale = 1f;
        while (scale > SmallestScale && Fitting(scale, 0) * Fitting(scale, 1) < items.Count)
            scale *= ShrinkStep;

        // The columns share the items evenly: a lone item beside a full column reads as a slip.
        int columns = Ceiling(items.Count, Math.Max(Fitting(scale, 1), 1)), rows = Ceiling(items.Count, Math.Max(columns, 1));
        for (int i = 0; i < items.Count; i++)
        {
            int fromEdge = Align.X > 0.5f ? columns - 1 - i / rows : i / rows;
            PlaceAt(items[i], room, new Vector2(fromEdge, i % rows) * step * scale, scale);
        }

        int Fitting(float at, int axis) => (int)((room.Size[axis] / at + Spacing) / step[axis]);
    }

    private static int Ceiling(int count, int per) => (count + per - 1) / per;

    // Folded items stand, unseen, where the overflow is, so that what flies to one of them lands on it.
    private void Fold(List<UiRect> items, Rect room, int rows, float step, (UiRect Rect, Action<int> Tell) overflow)
    {
        int shown = items.Count <= rows ? items.Count : rows - 1;
        Vector2 last = new(0f, shown * step);
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Alpha = i < shown ? 1f : 0f;
            PlaceAt(items[i], room, i < shown ? new Vector2(0f, i * step) : last, 1f);
        }
        if (shown == items.Count)
            return;
        PlaceAt(overflow.Rect, room, last, 1f);
        overflow.Tell(items.Count - shown);
    }

    private void PlaceAt(UiRect item, Rect room, Vector2 passed, float scale)
    {
        Vector2 size = item.PreferredSize() * scale;
        float x = float.Lerp(room.Min.X + passed.X, room.Max.X - passed.X - size.X, Align.X);
        Place(item, new Rect(new Vector2(x, room.Max.Y - passed.Y - size.Y), size), scale);
    }
}
