namespace Thawline.Engine;

/// <summary>
/// A point of view. The <see cref="CameraBrain"/> shows the running one of highest priority, the newest on a tie.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly HostStatic<List<VirtualCamera>> Running = new(() => []);

    public float FieldOfView { get; set; } = 38f;

    public float FarClip { get; set; } = 120f;

    public int Priority { get; init; }

    internal static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (VirtualCamera candidate in Running.Value)
                best = best is null || candidate.Priority >= best.Priority ? candidate : best;
            return best;
        }
    }

    internal Shot Shot => new(Entity.Position, Entity.Rotation, FieldOfView, FarClip);

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
