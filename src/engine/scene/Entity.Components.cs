namespace Thawline.Engine;

// Adding and finding components.
public sealed partial class Entity
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.RefreshRunning();
        if (IsActive && component is IContactListener)
            components.ForEach(static sibling => (sibling as Collider)?.RestartContacts());
        return component;
    }

    /// <summary>The first component of the type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Searches this entity and all below it, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>Searches this entity and those above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every component of the type on this entity and below it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(entity => entity.components).OfType<T>();

    internal void Remove(Component component) => components.Remove(component);
}
