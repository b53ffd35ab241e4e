/*
 * Grows the flame's volume from nothing on each enable, and snaps it to the new size when the
 * shared resetFlame flag is raised, copying that size to the flamethrower for its reach.
 */
namespace Thawline.Game;

/// <summary>The flame's volume. It swells when lit and follows the flame's stats.</summary>
public sealed class PlayerDrawer : Component, IUpdate
{
    private const float GrowSeconds = 0.5f;

    public FlamThrower flamThrower = null!;
    public Vector3 targetSize;

    public void OnUpdate()
    {
        if (!GameManager.instance.resetFlame)
            return;
        GameManager.instance.resetFlame = false;
        // A growth tween still running would overwrite the new size.
        Entity.KillTweens();
        Entity.LocalScale = targetSize = flamThrower.drawerSize = GameManager.instance.FlameSize;
    }

    protected override void OnEnable()
    {
        targetSize = flamThrower.drawerSize;
        Entity.LocalScale = Vector3.Zero;
        Entity.TweenScale(targetSize, GrowSeconds);
    }

    protected override void OnDisable() => Entity.KillTweens();
}
