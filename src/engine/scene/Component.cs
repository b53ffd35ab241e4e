namespace Thawline.Engine;

/// <summary>
/// Behaviour or data on an entity. Override the callbacks here for its life, and implement <see cref="IUpdate"/>
/// and its siblings for recurring work, so that a component without any costs nothing per frame.
/// </summary>
public abstract partial class Component
{
    private Entity? entity;
    private bool created;
    private bool started;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is on no entity yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (entity is not null)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises each time the component stops running; lists use it to drop their old entries.</summary>
    internal int Stops { get; private set; }

    /// <summary>Removes this component alone. It stops at once and is gone at the end of the frame.</summary>
    public void Destroy()
    {
        Enabled = false;
        Host.Current.Reaper.Schedule(this);
    }

    public override string ToString() => $"{GetType().Name} on {entity?.Path ?? "nothing"}";

    internal void AttachTo(Entity owner) =>
        entity = entity is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void RefreshRunning()
    {
        if (!created && Entity.IsActive)
        {
            created = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        bool shouldRun = Enabled && Entity.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Current.Callbacks.Admit(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Stops++;
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void NotifyMoved()
    {
        if (IsRunning)
            OnMoved();
    }

    internal void NotifyQuit()
    {
        if (created)
            Guard.Run(this, static self => self.OnQuit());
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;
        if (created)
            Guard.Run(this, static self => self.OnDestroy());
        IsDestroyed = true;
    }

    /// <summary>Once, when the entity is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame and after everything loaded with it was created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    /// <summary>The world pose changed for the first time since it was last read. Take note; do not read it here.</summary>
    private protected virtual void OnMoved() { }
}
