namespace Thawline.Content;

/// <summary>Stretches a jet to the patch that the flame melts, as the player's range and spread grow.</summary>
public sealed class FlameReach : Component, IUpdate
{
    public void OnUpdate() => Entity.LocalScale = new Vector3(GameManager.instance.spread, 1f, GameManager.instance.range);
}
