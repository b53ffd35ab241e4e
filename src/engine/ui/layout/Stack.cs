namespace Thawline.Engine;

/// <summary>Lines children up left to right, or top to bottom. When they are too many, all are scaled down to fit.</summary>
public sealed class Stack : Layout
{
    private const float SmallestScale = 0.05f;

    private readonly List<Vector2> sizes = [];

    public Axis Axis { get; init; } = Axis.Vertical;

    public float Spacing { get; set; }

    /// <summary>Up to this much more between items, taken only from room that the line has to spare.</summary>
    public float Spread { get; set; }

    private float widened;

    protected override float ContentWidth(List<UiRect> items)
    {
        float width = Axis == Axis.Horizontal ? Gaps(items) : 0f;
        foreach (UiRect item in items)
            width = Axis == Axis.Horizontal ? width + item.PreferredWidth() : MathF.Max(width, item.PreferredWidth());
        return width;
    }

    protected override float ContentHeight(List<UiRect> items, float width)
    {
        float length = SizeItems(items, new Vector2(width, 0f));
        if (Axis == Axis.Vertical)
            return length;
        float height = 0f;
        foreach (Vector2 size in sizes)
            height = MathF.Max(height, size.Y);
        return height;
    }

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        int along = (int)Axis;
        float length = SizeItems(items, room.Size);
        float scale =
            length > room.Size[along] && room.Size[along] > 0f ? MathF.Max(room.Size[along] / length, SmallestScale) : 1f;
        float start = room.Min[along] + (room.Size[along] - length * scale) * Align[along];
        float passed = 0f;
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 size = sizes[i] * scale;
            Vector2 corner = room.Min + (room.Size - size) * Align;
            corner[along] = start + (Axis == Axis.Horizontal ? passed : length * scale - passed - size.Y);
            Place(items[i], new Rect(corner, size), scale);
            passed += size[along] + (Spacing + widened) * scale;
        }
    }

    private float Gaps(List<UiRect> items) => Spacing * Math.Max(items.Count - 1, 0);

    /// <summary>Works out every item's size, and returns the length of the line.</summary>
    private float SizeItems(List<UiRect> items, Vector2 room)
    {
        int along = (int)Axis;
        float length = Gaps(items), flex = 0f;
        sizes.Clear();
        foreach (UiRect item in items)
        {
            sizes.Add(NaturalSize(item, room));
            length += sizes[^1][along];
            flex += item.Flex;
        }

        float spare = flex > 0f ? MathF.Max(room[along] - length, 0f) : 0f;
        widened = flex > 0f || items.Count < 2 ? 0f : Math.Clamp((room[along] - length) / (items.Count - 1), 0f, Spread);
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 size = sizes[i];
            if (items[i].Flex > 0f)
                size[along] += spare * items[i].Flex / flex;
            if (Axis == Axis.Horizontal)
                size.Y = Across(items[i].PreferredHeight(size.X), room.Y);
            sizes[i] = size;
        }
        return length + spare + widened * Math.Max(items.Count - 1, 0);
    }

    // A flexible item starts from its set size, not from its content, so that it gives way as well as grows.
    private Vector2 NaturalSize(UiRect item, Vector2 room)
    {
        if (Axis == Axis.Horizontal)
            return new Vector2(item.Flex > 0f ? item.Size.X : item.PreferredWidth(), 0f);
        float width = Across(item.PreferredWidth(), room.X);
        if (item.FitsWidth && room.X > 0f)
            width = MathF.Min(width, room.X);
        return new Vector2(width, item.Flex > 0f ? item.Size.Y : item.PreferredHeight(width));
    }

    // A child with no size of its own is as wide as its column, or as tall as its row.
    private static float Across(float preferred, float room) => room > 0f && preferred <= 0f ? room : preferred;
}
