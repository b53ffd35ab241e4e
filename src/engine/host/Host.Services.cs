namespace Thawline.Engine;

// The outside clients and the statics that belong to a host.
public sealed partial class Host
{
    private readonly Dictionary<Type, object> services = [];
    private object?[] statics = [];

    /// <summary>An outside client that the program provided.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public static T? FindService<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    /// <summary>Registers an outside client under its interface. The host disposes it when it closes.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    internal ref object? StaticSlot(int index)
    {
        if (index >= statics.Length)
            Array.Resize(ref statics, index * 2 + 1);
        return ref statics[index];
    }

    private void DisposeOwned()
    {
        foreach (IDisposable service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
