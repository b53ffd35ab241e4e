namespace Thawline.Game;

/// <summary>Random spots round an entity, where pieces and gifts land.</summary>
public static class BreakPoints
{
    public const float Radius = 3f;

    /// <summary>In the entity's own space, a little above the ground.</summary>
    public static Vector3 Local(Entity entity) => Offset(entity, Radius).AtHeight(GameManager.instance.breakObjYOffset);

    /// <summary>In the world, at the entity's height.</summary>
    public static Vector3 Global(Entity entity, float radius = Radius) => entity.Position + Offset(entity, radius).AtHeight(0f);

    private static Vector2 Offset(Entity entity, float radius) => Dice.InUnitDisc() * radius / entity.WorldScale.AsVector2();
}
