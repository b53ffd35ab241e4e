namespace Thawline.Game;

/// <summary>Works on several entities at once, and on lists with an entry for each level.</summary>
public static class EntityGroups
{
    public static void SetActive(this IEnumerable<Entity?> entities, bool active)
    {
        foreach (Entity? entity in entities)
            entity?.SetActive(active);
    }

    /// <summary>The entry for a level; levels beyond either end get the entry at that end.</summary>
    public static T? AtLevel<T>(this IReadOnlyList<T> byLevel, int level) where T : class =>
        byLevel.Count == 0 ? null : byLevel[Math.Clamp(level, 0, byLevel.Count - 1)];
}
