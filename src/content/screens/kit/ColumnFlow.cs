namespace Thawline.Content;

/// <summary>
/// Fills a column from the top, then the next one. The columns read left to right whichever edge they keep to, so that the
/// first item is where the eye starts. When all are full, everything shrinks.
/// </summary>
public sealed class ColumnFlow : Layout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;

    public float Spacing { get; init; }

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        Vector2 cell = default;
        foreach (UiRect item in items)
            cell = Vector2.Max(cell, item.PreferredSize());
        Vector2 step = cell + new Vector2(Spacing);

        float scale = 1f;
        while (scale > SmallestScale && Fitting(scale, 0) * Fitting(scale, 1) < items.Count)
            scale *= ShrinkStep;

        int rows = Math.Max(Fitting(scale, 1), 1), columns = (items.Count + rows - 1) / rows;
        for (int i = 0; i < items.Count; i++)
        {
            int fromEdge = Align.X > 0.5f ? columns - 1 - i / rows : i / rows;
            Vector2 size = items[i].PreferredSize() * scale, passed = new Vector2(fromEdge, i % rows) * step * scale;
            float x = float.Lerp(room.Min.X + passed.X, room.Max.X - passed.X - size.X, Align.X);
            Place(items[i], new Rect(new Vector2(x, room.Max.Y - passed.Y - size.Y), size), scale);
        }

        int Fitting(float at, int axis) => (int)((room.Size[axis] / at + Spacing) / step[axis]);
    }
}
