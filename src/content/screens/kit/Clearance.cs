namespace Thawline.Content;

/// <summary>How far a board must move one way, up or to a side, to clear a few other boxes on the screen.</summary>
public static class Clearance
{
    /// <summary>
    /// Pixels along the way that take the board past every box it meets, with the room kept to each side and above.
    /// Each step may bring it up against another, so it goes on until none is met: there are only a few.
    /// </summary>
    public static Vector2 Along(Rect board, Vector2 way, Vector2 room, IReadOnlyList<Rect> others)
    {
        Vector2 moved = Vector2.Zero;
        for (int step = 0; step <= others.Count; step++)
        {
            Rect now = board with { Min = board.Min + moved };
            float further = 0f;
            foreach (Rect other in others)
            {
                if (Meets(now, other, room))
                    further = MathF.Max(further, Past(now, other, way, room));
            }
            if (further <= 0f)
                return moved;
            moved += way * further;
        }
        return moved;
    }

    private static bool Meets(Rect board, Rect other, Vector2 room) =>
        board.Max.X + room.X > other.Min.X && board.Min.X - room.X < other.Max.X
        && board.Max.Y > other.Min.Y && board.Min.Y < other.Max.Y + room.Y;

    /// <summary>Pixels along the way, up or to a side, at which the board is clear of the other, however little.</summary>
    private static float Past(Rect board, Rect other, Vector2 way, Vector2 room) =>
        way.Y > 0f ? other.Max.Y + room.Y - board.Min.Y
        : way.X > 0f ? other.Max.X + room.X - board.Min.X
        : board.Max.X - (other.Min.X - room.X);
}
