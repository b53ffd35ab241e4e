namespace Thawline.Game;

/// <summary>Jumps ahead of whoever holds it, and bursts where it lands.</summary>
public sealed class Granade : Component
{
    public float Distance = 10f, jumpPower = 10f;

    /// <summary>The seconds in the air.</summary>
    public required float ThrowSpeed;

    protected override void OnStart()
    {
        Vector3 landing = Entity.Parent!.Position + Entity.Parent.Forward * Distance;
        Entity.SetParent(null);
        Entity.TweenJump(landing, jumpPower, ThrowSpeed).OnComplete(() =>
        {
            Throw.Instance.GranadeDrawer().Position = landing;
            Effects.Play(GameManager.instance.partGiftSpawn, landing);
            Entity.Destroy();
        });
    }
}
