namespace Thawline.Game;

/// <summary>The numbers of one kind of wild animal.</summary>
public sealed class EnemyStats
{
    public EnemyType enemy;
    public int health = 100;

    /// <summary>It drops at least one pair of meat and leather, and fewer pairs than this.</summary>
    public int reward = 3;

    /// <summary>The radius it guards round its den.</summary>
    public int range = 3;

    public int damageGiven = 30;
    public float movSpeed = 1f;

    /// <summary>From its middle to the player's. No shorter than its striking distance, or its blows would never land.</summary>
    public float attackRange = 3f;

    /// <summary>Seconds it waits after an attack before it gives chase again.</summary>
    public float attackTime = 3f;
}
