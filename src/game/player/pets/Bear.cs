namespace Thawline.Game;

/// <summary>The bear cub: it darts aside, then bites at the animal that the player faces, backs off and bites again.</summary>
public sealed class Bear : Component, IUpdate
{
    private const float BiteReach = 1f;

    public required Animator bearAnim;
    public required float speed;
    public Entity? target;

    /// <summary>Where it stood when it saw the enemy.</summary>
    public Vector3 Pos;

    public Vector3 RightPos = new(-1.5f, 0f, 0f);
    public float BackPos = 3f;

    /// <summary>Divides the speed while it backs off.</summary>
    public float BackSpeed = 3f;

    public bool isAttacking;

    /// <summary>The first dart aside is done.</summary>
    public bool isOnce;

    private Tween? dart;

    /// <summary>The living enemy in the line of the flame.</summary>
    public static EnemyMain? FindPrey()
    {
        FlamThrower flame = UiManager.Instance.playerControler.flam;
        return flame.isEnemy && flame.EnemyObj.OrNull()?.Find<EnemyMain>() is { isDead: false } enemy ? enemy : null;
    }

    public void OnUpdate()
    {
        if (FindPrey() is not { } prey)
        {
            (target, Pos, isOnce) = (null, Entity.Position, false);
            return;
        }

        target = prey.anim.Entity;
        Vector3 spot = target.Position.WithY(Entity.Position.Y);
        if (isOnce)
        {
            Fight(prey, spot);
            return;
        }

        if (dart is not { IsRunning: true })
            dart = Entity.TweenMove(Pos + RightPos, speed * Clock.Delta).OnComplete(ReadyToFight);
        Entity.LookAt(spot);
    }

    protected override void OnStart() => Pos = Entity.Position;

    private void ReadyToFight() => isAttacking = isOnce = true;

    private void Fight(EnemyMain prey, Vector3 spot)
    {
        SetPet.Play(bearAnim, PetState.Attack);
        if (!isAttacking)
        {
            Entity.Position += (Entity.Position - spot).Normalized() * Maths.Clamp01(speed / BackSpeed * Clock.Delta);
            isAttacking = Vector3.Distance(Entity.Position, spot) > BackPos;
            return;
        }

        Entity.Pursue(spot, speed);
        if (Vector3.Distance(Entity.Position, spot) > BiteReach)
            return;
        prey.TakeDamage(GameManager.instance.damage);
        isAttacking = false;
    }
}
