/*
 * Waits for the key and hands its penguin to the FollowPlayer, which does the rest.
 */
namespace Thawline.Game;

/// <summary>A trapped penguin, which the S key frees.</summary>
public sealed class PenguinMain : Component, IUpdate
{
    public required FollowPlayer parent;
    public required Animator animPeng;
    public bool resuced;

    public void OnUpdate()
    {
        // One rescue runs at a time; since isRescuing is set at once, one press frees one penguin.
        if (resuced || parent.isRescuing || !Input.WasPressed(Key.S))
            return;
        resuced = true;
        parent.RescuingPenguin(Entity, animPeng);
    }

    protected override void OnStart() => animPeng.SetInt(AnimationStatesHolder.State, FollowPlayer.Trapped);
}
