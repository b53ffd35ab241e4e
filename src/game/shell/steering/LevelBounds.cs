/*
 * Answers where a point lies against the level's box. The box is read anew from the border markers
 * in allLimits at each call, so moving a marker counts at once, while the limiters list only feeds
 * GetCenterPos.
 */
namespace Thawline.Game;

/// <summary>The box that the player cannot leave.</summary>
public sealed class LevelBounds : Component
{
    public required Limits allLimits;
    public List<Entity> limiters = [];

    public static Vector3 GetCenterPoint(List<Entity> list) => Around(list).Center;

    public static Vector3 GetGreatestDistance(List<Entity> list) => Around(list).Size;

    public Vector3 GetCenterPos() => GetCenterPoint(limiters);

    public Vector3 GivePosition(Vector3 p)
    {
        Bounds box = allLimits.Box;
        return Vector3.Clamp(p, box.Min, box.Max);
    }

    public Vector3 GetRandomPos()
    {
        Bounds box = allLimits.Box;
        return new Vector3(Dice.Range(box.Min.X, box.Max.X), 0f, Dice.Range(box.Min.Z, box.Max.Z));
    }

    /// <summary>A point on the box's middle wall, from shares of its depth and height.</summary>
    public Vector3 GiveWorldPos(Vector2 d)
    {
        Bounds box = allLimits.Box;
        // The share d.X runs along z and d.Y along height: in a box from zero sized (10, 4, 20),
        // (0.25, 0.5) gives (5, 2, 5).
        return box.Min + box.Size * new Vector3(0.5f, d.Y, d.X);
    }

    public Vector3 provideLocalCoordinates(Entity t)
    {
        Bounds box = allLimits.Box;
        // Height stays in Y and depth in Z, so a caller must pass (Z, Y) to GiveWorldPos to come
        // back.
        return ((t.Position - box.Min) / box.Size).WithX(0f);
    }

    private static Bounds Around(List<Entity> list) => Bounds.Around(list.Select(entity => entity.Position));
}
