namespace Thawline.Content;

/// <summary>
/// The wild animals' numbers. The flame takes 30 health every two seconds, so they fall after 4, 8 and 12 seconds of it.
/// A new player has 200 health and walks at 3, which is faster than any of them.
/// </summary>
public static class EnemyTable
{
    public static EnemyStats[] Rows() =>
    [
        new()
        {
            enemy = EnemyType.Wolf, health = 90, reward = 4, range = 5,
            damageGiven = 15, movSpeed = 2.7f, attackRange = 4f, attackTime = 1f,
        },
        new()
        {
            enemy = EnemyType.Bear, health = 150, reward = 7, range = 6,
            damageGiven = 35, movSpeed = 2.3f, attackRange = 4.2f, attackTime = 1.1f,
        },
        new()
        {
            enemy = EnemyType.Yeti, health = 210, reward = 11, range = 6,
            damageGiven = 40, movSpeed = 2f, attackRange = 4.1f, attackTime = 1f,
        },
    ];
}
