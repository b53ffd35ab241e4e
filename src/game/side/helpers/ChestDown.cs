namespace Thawline.Game;

/// <summary>Drops to a point, and is put away there.</summary>
public sealed class ChestDown : Component
{
    private const float DropSeconds = 1f;

    public Vector3 target;

    public void DisableChest()
    {
        Entity.SetActive(false);
        Entity.LocalPosition = target = Vector3.Zero;
    }

    protected override void OnStart() => Entity.TweenMove(target, DropSeconds).OnComplete(DisableChest);
}
