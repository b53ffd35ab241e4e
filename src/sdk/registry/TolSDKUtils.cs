namespace Tolvane;

/// <summary>Searches of the scene and of what outlives it.</summary>
public static class TolSDKUtils
{
    public static T? FindSingleObjectWithInterface<T>() where T : class =>
        AllEntities().Where(entity => entity.IsActive).Select(entity => entity.Find<T>())
            .FirstOrDefault(found => found is not null);

    internal static IEnumerable<Entity> AllEntities() => Scenes.Lasting.Tree().Concat(Scenes.Root.Tree());
}
