namespace Thawline.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new entity is detached: nothing on it runs until
/// its tree joins a scene, so a whole scene or template is wired before the first callback.
/// </summary>
public sealed partial class Entity(string name)
{
    public const string Untagged = "Untagged";

    private readonly List<Entity> children = [];

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31. Rays and cameras choose what they see by a mask of layers.</summary>
    public int Layer { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (IsActive)
                TagIndex.Remove(this);
            field = value;
            if (IsActive)
                TagIndex.Add(this);
        }
    } = Untagged;

    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    /// <summary>The entity's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>Rises whenever a child is added, removed, reordered or switched.</summary>
    public int ChildrenVersion { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Every active entity with the tag. The list is live: copy it before changing what is in it.</summary>
    public static IReadOnlyList<Entity> WithTag(string tag) => TagIndex.Find(tag);

    public Entity Child(string childName, Vector3 localPosition = default) =>
        Adopt(new Entity(childName) { LocalPosition = localPosition });

    /// <summary>Takes the child in with its local pose unchanged, and returns it.</summary>
    public Entity Adopt(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves under another entity; null means the top of the running scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent ??= Scenes.Root;
        if (IsDestroyed || parent.IsDestroyed || parent == Parent)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenVersion++;
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActive();
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        Parent?.ChildrenVersion += 1;
        RefreshActive();
    }

    /// <summary>Switches off and on, so that whatever plays when enabled plays again.</summary>
    public void Restart()
    {
        SetActive(false);
        SetActive(true);
    }

    /// <summary>True for the entity itself too.</summary>
    public bool IsUnder(Entity ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>This entity and everything below it, parents first.</summary>
    public IEnumerable<Entity> Tree()
    {
        var pending = new Stack<Entity>([this]);
        while (pending.TryPop(out Entity? entity))
        {
            yield return entity;
            for (int i = entity.children.Count - 1; i >= 0; i--)
                pending.Push(entity.children[i]);
        }
    }

    public Entity? FindNamed(string wanted) => Tree().FirstOrDefault(entity => entity.Name == wanted);

    public override string ToString() => Path;

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenVersion += 1;
        Parent = null;
    }
}
