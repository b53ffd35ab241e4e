namespace Thawline.Engine;

/// <summary>An entity that clips move. Only the channels that some clip has touched are ever written.</summary>
internal sealed class Joint(Entity entity)
{
    private Vector3? restPosition;
    private Quaternion? restRotation;
    private Vector3? restScale;
    private Vector3 offset;
    private Vector3 turn;
    private Vector3 growth;

    public Entity Entity => entity;

    public void Add(Channel channel, Vector3 value, float weight)
    {
        switch (channel)
        {
            case Channel.Position:
                restPosition ??= entity.LocalPosition;
                offset += value * weight;
                break;
            case Channel.Rotation:
                restRotation ??= entity.LocalRotation;
                turn += value * weight;
                break;
            default:
                restScale ??= entity.LocalScale;
                growth += (value - Vector3.One) * weight;
                break;
        }
    }

    /// <summary>Writes what was added since the last time; nothing added means the rest pose.</summary>
    public void Commit()
    {
        if (restPosition is { } position)
            entity.LocalPosition = position + offset;
        if (restRotation is { } rotation)
            entity.LocalRotation = rotation * Rotations.Euler(turn);
        if (restScale is { } scale)
            entity.LocalScale = scale * (Vector3.One + growth);
        offset = turn = growth = default;
    }
}
