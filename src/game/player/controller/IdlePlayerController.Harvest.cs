namespace Thawline.Game;

// Finding what is in reach, and what flies to the player.
public sealed partial class IdlePlayerController
{
    private const float EnemyNear = 5f;
    private const int GiftCoins = 5, GiftCoinValue = 10, GiftCoinRadius = 3;

    public required WorkWithAnim working;

    /// <summary>The axe's reach, measured from one unit ahead.</summary>
    public float Range = 5f;

    public float CollectingRange;
    public readonly List<Entity> allTarget = [];
    public Entity? nearestEnemy, enemy;

    /// <summary>A node is in reach and the player is warm enough to swing at it.</summary>
    public bool isCutting;

    public void UpdateTarget()
    {
        allTarget.Clear();
        if (isShovel)
            return;

        Vector3 probe = rotatingObject.Position + rotatingObject.Forward;
        IReadOnlyList<Entity> nodes = Entity.WithTag(Tags.Objects);
        for (int i = 0; i < nodes.Count; i++)
        {
            if (Vector3.DistanceSquared(probe, nodes[i].Position) < Range * Range)
                allTarget.Add(nodes[i]);
        }

        working.allTarget.Clear();
        working.allTarget.AddRange(allTarget);
        isCutting = isCoverd && allTarget.Count > 0;
        cutAxe?.SetActive(isCutting);
    }

    public void UpdateEnemy()
    {
        nearestEnemy = Entity.WithTag(Tags.Enemy).MinBy(Entity.DistanceTo);
        enemy = nearestEnemy?.DistanceTo(Entity) <= EnemyNear ? nearestEnemy : null;
    }

    public void EnableCollectables()
    {
        foreach (Entity pickup in Entity.WithTag(Tags.Collectable).ToList())
            pickup.Find<TakeSingle>()?.ShowIf(pickup.DistanceTo(Entity) < CollectingRange);
    }

    /// <summary>
    /// Sends pieces that enter the bag whether or not it has room, each worth <paramref name="collectNo"/> units.
    /// </summary>
    public void SpawnResourceRewards(CollectableTypes goods, int no, Entity target, int collectNo)
    {
        for (int piece = 0; piece < no; piece++)
            Bag.CollectDoubleJump(goods, target, GetRandBreakPoint(), Entity, isPower: true, collectNo: collectNo);
    }

    public void PowerSnowManCollect()
    {
        SpawnCoins();
        AudioManager.Play(sounds => sounds.powerUp);
    }

    public void SpawnCoins()
    {
        for (int coin = 0; coin < GiftCoins; coin++)
        {
            CoinJump.Toss(Entity.Position, GetRandBreakPointGlobal(GiftCoinRadius), GiftCoinValue);
            AudioManager.Play(sounds => sounds.btnClick);
        }
    }
}
