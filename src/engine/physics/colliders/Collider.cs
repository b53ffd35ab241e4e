namespace Thawline.Engine;

/// <summary>A shape that follows its entity's pose and scale. Scaled to nothing along any axis, it touches nothing.</summary>
public abstract class Collider : Component
{
    private protected Collider() => Proxy = new Proxy(this);

    /// <summary>A trigger reports overlaps and stops nobody. Changing this starts its contacts afresh.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RestartContacts();
        }
    }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 WorldCenter => Entity.ToWorld(Center);

    internal Proxy Proxy { get; }

    internal void RestartContacts()
    {
        if (IsRunning)
            Host.Current.Physics.Restart(Proxy);
    }

    /// <summary>Null when there is nothing to touch.</summary>
    internal Volume? Measure()
    {
        Vector3 scale = Vector3.Abs(Entity.WorldScale), centre = WorldCenter;
        return Vector3.GreaterThanAll(scale, new Vector3(Maths.Epsilon)) && float.IsFinite(centre.Length() + scale.Length())
            ? new Volume(FormAt(scale), centre, Entity.Rotation)
            : null;
    }

    protected override void OnEnable() => Host.Current.Physics.Add(Proxy);

    protected override void OnDisable() => Host.Current.Physics.Remove(Proxy);

    private protected override void OnMoved() => Host.Current.Physics.MarkStale(Proxy);

    private protected abstract Form FormAt(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        NotifyMoved();
    }
}
