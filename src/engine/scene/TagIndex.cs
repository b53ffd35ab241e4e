namespace Thawline.Engine;

/// <summary>The active entities of each tag, so that finding them needs no walk through the scene.</summary>
internal static class TagIndex
{
    private static readonly HostStatic<Dictionary<string, List<Entity>>> Lists = new(() => []);

    public static List<Entity> Find(string tag)
    {
        if (!Lists.Value.TryGetValue(tag, out List<Entity>? list))
            Lists.Value[tag] = list = [];
        return list;
    }

    public static void Add(Entity entity)
    {
        if (entity.Tag != Entity.Untagged)
            Find(entity.Tag).Add(entity);
    }

    public static void Remove(Entity entity)
    {
        if (entity.Tag != Entity.Untagged)
            Find(entity.Tag).Remove(entity);
    }
}
