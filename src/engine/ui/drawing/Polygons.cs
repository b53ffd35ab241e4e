namespace Thawline.Engine;

/// <summary>Cuts convex UI polygons. Clipping here rather than on the graphics card keeps the whole UI in one batch.</summary>
internal static class Polygons
{
    /// <summary>Enough for a quad cut by a clock-hand fill and then by a rectangle.</summary>
    public const int MaxCorners = 12;

    /// <summary>Keeps the side of a line that its normal points to, and returns the number of corners left.</summary>
    public static int Cut(Span<UiVertex> polygon, int count, Vector2 onLine, Vector2 normal)
    {
        Span<UiVertex> kept = stackalloc UiVertex[MaxCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            UiVertex from = polygon[i], to = polygon[(i + 1) % count];
            float fromSide = Vector2.Dot(from.Position - onLine, normal), toSide = Vector2.Dot(to.Position - onLine, normal);
            if (fromSide >= 0f)
                kept[keptCount++] = from;
            if (fromSide * toSide < 0f)
                kept[keptCount++] = UiVertex.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        kept[..keptCount].CopyTo(polygon);
        return keptCount;
    }

    public static int Clip(Span<UiVertex> polygon, int count, Rect window)
    {
        bool inside = true;
        for (int i = 0; i < count; i++)
            inside &= window.Contains(polygon[i].Position);
        if (inside)
            return count;
        count = Cut(polygon, count, window.Min, Vector2.UnitX);
        count = Cut(polygon, count, window.Min, Vector2.UnitY);
        count = Cut(polygon, count, window.Max, -Vector2.UnitX);
        return Cut(polygon, count, window.Max, -Vector2.UnitY);
    }

    public static int Quad(Span<UiVertex> polygon, Rect area, Rect uv)
    {
        polygon[0] = new UiVertex(area.Min, uv.Min);
        polygon[1] = new UiVertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y));
        polygon[2] = new UiVertex(area.Max, uv.Max);
        polygon[3] = new UiVertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y));
        return 4;
    }
}
