namespace Tolvane;

/// <summary>The SDK's services by interface, in the order they were registered.</summary>
public static class ServiceLocator
{
    private static readonly HostStatic<OrderedDictionary<Type, IService?>> Registry = new(() => []);

    private static OrderedDictionary<Type, IService?> Services => Registry.Value;

    public static TService Assign<TInterface, TService>() where TInterface : IService where TService : TInterface, new() =>
        (TService)Assign<TInterface>(new TService());

    public static TInterface Assign<TInterface>(TInterface service) where TInterface : IService
    {
        AddInstance(typeof(TInterface), service);
        return service;
    }

    public static T? Get<T>() where T : class => (T?)Services.GetValueOrDefault(typeof(T));

    /// <summary>A service that held the place is cleaned up first.</summary>
    public static void AddInstance(Type type, IService service)
    {
        Services.GetValueOrDefault(type)?.CleanUp();
        Services[type] = service;
    }

    public static bool KeyExists(Type type) => Services.ContainsKey(type);

    /// <summary>Cleans up from the last to the first, so each service still finds those it was built on.</summary>
    public static void Reset()
    {
        foreach (Type type in Services.Keys.Reverse().ToList())
        {
            Services[type]?.CleanUp();
            Services[type] = null;
        }
        Services.Clear();
    }
}
