namespace Thawline.Engine;

/// <summary>Finds where a point may stand in a room without standing inside any of the blocked rectangles.</summary>
public static class OpenSpot
{
    private const int MostOnStack = 256;

    /// <summary>
    /// The point of the room nearest the wanted one that lies inside none of the blocked rectangles; their edges are open.
    /// With nowhere open, the wanted point brought into the room.
    /// </summary>
    public static Vector2 Nearest(Vector2 wanted, Rect room, IReadOnlyList<Rect> blocked)
    {
        Vector2 inRoom = Vector2.Clamp(wanted, room.Min, Vector2.Max(room.Max, room.Min));
        if (IsOpen(inRoom, blocked))
            return inRoom;

        // The nearest open point lies on a blocked edge level with the wanted point, or on a corner where two edges meet.
        int most = 2 * blocked.Count + 3;
        Span<float> xs = most <= MostOnStack ? stackalloc float[most] : new float[most];
        Span<float> ys = most <= MostOnStack ? stackalloc float[most] : new float[most];
        xs = xs[..Collect(xs, inRoom.X, room.Min.X, room.Max.X, blocked, 0)];
        ys = ys[..Collect(ys, inRoom.Y, room.Min.Y, room.Max.Y, blocked, 1)];
        (Vector2 best, float nearest) = (inRoom, float.PositiveInfinity);
        foreach (float x in xs)
        {
            foreach (float y in ys)
            {
                var spot = new Vector2(x, y);
                float away = Vector2.DistanceSquared(spot, wanted);
                if (away < nearest && IsOpen(spot, blocked))
                    (best, nearest) = (spot, away);
            }
        }
        return best;
    }

    /// <summary>Fills the span with the lines along one axis that a nearest spot may lie on, and says how many.</summary>
    private static int Collect(Span<float> into, float wanted, float low, float high, IReadOnlyList<Rect> blocked, int axis)
    {
        (into[0], into[1], into[2]) = (wanted, low, high);
        int count = 3;
        foreach (Rect rect in blocked)
        {
            foreach (float edge in (ReadOnlySpan<float>)[rect.Min[axis], rect.Max[axis]])
            {
                if (edge >= low && edge <= high)
                    into[count++] = edge;
            }
        }
        return count;
    }

    private static bool IsOpen(Vector2 point, IReadOnlyList<Rect> blocked)
    {
        foreach (Rect rect in blocked)
        {
            if (point.X > rect.Min.X && point.X < rect.Max.X && point.Y > rect.Min.Y && point.Y < rect.Max.Y)
                return false;
        }
        return true;
    }
}
