namespace Thawline.Content;

/// <summary>The player wakes beside the first fire without having chosen to feed it, so it waits for their first step.</summary>
public sealed class WakingGrace(CenterPoint fire, Entity player) : Component, IUpdate
{
    private const float Step = 0.2f;

    private Vector2 bed;

    public void OnUpdate()
    {
        if (Vector2.Distance(player.Position.XZ(), bed) < Step)
            return;
        fire.StopCollection();
        Enabled = false;
    }

    protected override void OnStart() => (bed, fire.canCollect) = (player.Position.XZ(), false);
}
