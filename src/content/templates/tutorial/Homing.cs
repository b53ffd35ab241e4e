namespace Thawline.Content;

/// <summary>Keeps an arrow or a camera on a target that changes, such as the nearest tree.</summary>
public sealed class Homing(Func<Vector3?> locate) : Component
{
    private const float Interval = 0.3f;

    public Vector3 Offset { get; init; }

    /// <summary>A camera stays where it first looked.</summary>
    public bool Follows { get; init; }

    protected override void OnEnable()
    {
        Relocate();
        if (Follows)
            CallEvery(Relocate, Interval, Interval);
    }

    protected override void OnDisable() => CancelCalls();

    private void Relocate() =>
        Entity.Position = (locate() ?? UiManager.Instance.playerControler.Entity.Position).WithY(Land.GroundY) + Offset;
}
