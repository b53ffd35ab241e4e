namespace Thawline.Game;

/// <summary>Keeps those who move about on the ground from standing inside one another.</summary>
public static class Elbowroom
{
    /// <summary>Moves the entity straight away from a point until it stands this far from it, if it is nearer.</summary>
    public static void KeepFrom(this Entity entity, Vector3 point, float distance) =>
        entity.Position += Overlap(entity.Position, point, distance).AtHeight(0f);

    /// <summary>
    /// As <see cref="KeepFrom"/>, but a mover pressing on is turned round the point to the side he leans to, as round a
    /// post, rather than held still in front of it.
    /// </summary>
    public static void SlideRound(this Entity entity, Vector3 point, float distance, Vector2 heading)
    {
        Vector2 push = Overlap(entity.Position, point, distance);
        if (push == Vector2.Zero)
            return;
        Vector2 side = new(-push.Y, push.X);
        entity.Position += (push + (Vector2.Dot(side, heading) < 0f ? -side : side)).AtHeight(0f);
    }

    /// <summary>How far, and which way on the ground, a position must move to lie this far from a point.</summary>
    public static Vector2 Overlap(Vector3 position, Vector3 point, float distance)
    {
        Vector2 apart = position.XZ() - point.XZ();
        float depth = distance - apart.Length();
        // Right on top of each other, either way out will do.
        Vector2 way = apart == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(apart);
        return depth > 0f ? way * depth : Vector2.Zero;
    }
}
