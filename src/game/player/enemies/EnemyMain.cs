namespace Thawline.Game;

/// <summary>A wild animal that guards the ground round its den. Its first child is its model.</summary>
public sealed partial class EnemyMain : Component, IUpdate
{
    /// <summary>
    /// The time that one rush or jump event stands for. Clips raise them at this rate, whatever the frame rate.
    /// </summary>
    public const float EventSeconds = 1f / 60f;

    private const float GuardInterval = 0.2f;
    private const float ChaseTurnRate = 2f;
    private const float HomeTurnRate = 1f;
    private const float HomeReach = 0.1f;

    /// <summary>Near enough to its striking distance to strike, so that closing in is never left a hair short.</summary>
    private const float StrikeSlack = 0.05f;

    private const float JumpPace = 1.5f;
    private const float RushPace = 2f;

    public required EnemyType enemyType;
    public required AnimationStatesHolder anim;
    public required WorkEnemy workEnemy;
    public Entity player = null!;
    public Entity? target;
    public Vector3 startPos;
    public float distanceObj;
    public float range = 5f;
    public float movSpeed;
    public int damageGiven;
    public float attackRange;
    public float attackTime;

    /// <summary>From its middle to the player's as it strikes. It closes in no nearer, and so keeps out of the player.</summary>
    public float strikeDistance;

    /// <summary>Another animal keeps this far from its middle, and it from theirs.</summary>
    public float bodyRadius;

    public bool attacking;
    public bool returning;
    public bool atStartPos;
    public bool canAttack = true;

    private float _timeattack;

    public bool IsPlayerInReach => Entity.DistanceTo(player) <= attackRange;

    public void OnUpdate()
    {
        if (isDead)
            return;
        ForgetZoneDeath();
        CoolDown();
        if (target is not null)
            Chase();
        else
            StandDown();
    }

    public void HoldAttack() => anim.SetHoldAttackAnimation();

    public void AttackBear() => anim.SetAttackAnimation();

    public void JumpToPlayer() => CloseIn(JumpPace * EventSeconds);

    public void RushToPlayer()
    {
        if (CloseIn(RushPace * EventSeconds))
            return;
        workEnemy.Hit();
        RestartCooldown(ready: false);
    }

    protected override void OnStart()
    {
        if (Array.FindLast(GameManager.instance.allEnemy, row => row.enemy == enemyType) is { } stats)
        {
            (health, rewards, range, movSpeed) = (stats.health, stats.reward, stats.range, stats.movSpeed);
            (attackRange, attackTime) = (stats.attackRange, stats.attackTime);
            workEnemy.damageGiven = damageGiven = stats.damageGiven;
        }

        (curHealth, customTag, startPos, startedAt) = (health, Entity.Tag, Entity.Position, Clock.Now);
        workEnemy.playerScript = UiManager.Instance.playerControler;
        player = workEnemy.playerScript.Entity;
        ShowData();
        CallEvery(UpdateTarget, 0f, GuardInterval);
    }

    private void UpdateTarget()
    {
        if (isDead)
            return;
        distanceObj = Vector3.Distance(startPos, player.Position);
        target = distanceObj <= range ? player : null;
    }

    private void CoolDown()
    {
        if (!canAttack && (_timeattack += Clock.Delta) >= attackTime)
            RestartCooldown(ready: true);
    }

    private void RestartCooldown(bool ready) => (canAttack, _timeattack) = (ready, 0f);

    private void Chase()
    {
        atStartPos = false;
        TurnTo(player.Position, ChaseTurnRate);
        if (IsPlayerInReach)
        {
            Attack();
        }
        else if (canAttack)
        {
            Approach(Clock.Delta);
            anim.SetWalkAnimation();
        }
        GiveGround();
    }

    /// <summary>A player who walks on into an animal pushes it back, rather than standing inside it.</summary>
    private void GiveGround() => Entity.KeepFrom(player.Position, strikeDistance);

    private void Attack()
    {
        attacking = true;
        anim.SetAttackAnimation();
        if (enemyType == EnemyType.Wolf)
        {
            RestartCooldown(ready: false);
        }
        else if (enemyType == EnemyType.Yeti)
        {
            CloseIn(Clock.Delta);
            RestartCooldown(ready: true);
        }
    }

    private void StandDown()
    {
        if (attacking)
            (attacking, returning) = (false, true);
        else if (returning && !takingDamage)
            GoToMainPos();
        else if (!atStartPos)
            returning = true;
    }

    private void GoToMainPos()
    {
        atStartPos = Vector3.Distance(Entity.Position, startPos) <= HomeReach;
        if (atStartPos)
        {
            Entity.Position = startPos;
            anim.SetIdleAnimation();
            returning = false;
            return;
        }

        TurnTo(startPos, HomeTurnRate);
        StepTo(startPos, Clock.Delta);
        anim.SetWalkAnimation();
    }

    /// <summary>False once it is near enough to strike.</summary>
    private bool CloseIn(float seconds)
    {
        if (Vector2.Distance(Entity.Position.XZ(), player.Position.XZ()) <= strikeDistance + StrikeSlack)
            return false;
        Approach(seconds);
        return true;
    }

    /// <summary>Heads for the spot on its own side of the player from which it strikes.</summary>
    private void Approach(float seconds)
    {
        Vector2 here = Entity.Position.XZ(), target = player.Position.XZ();
        Vector2 stop = here == target ? here : target + Vector2.Normalize(here - target) * strikeDistance;
        StepTo(stop.AtHeight(startPos.Y), seconds);
        KeepApart();
    }

    /// <summary>Animals that close in on the player together stand side by side, not in one another.</summary>
    private void KeepApart()
    {
        IReadOnlyList<Entity> animals = Entity.WithTag(Tags.Enemy);
        for (int i = 0; i < animals.Count; i++)
        {
            if (animals[i] == Entity || animals[i].Find<EnemyMain>() is not { } other)
                continue;
            Vector2 overlap = Elbowroom.Overlap(Entity.Position, other.Entity.Position, bodyRadius + other.bodyRadius);
            Entity.Position += (overlap / 2f).AtHeight(0f);
        }
    }

    private void StepTo(Vector3 goal, float seconds) =>
        Entity.Position = Maths.MoveTowards(Entity.Position, goal.WithY(startPos.Y), movSpeed * seconds);

    private void TurnTo(Vector3 goal, float rate) => Entity.Rotation = Quaternion.Slerp(
        Entity.Rotation, Rotations.Yaw(Rotations.YawOf(goal - Entity.Position)), Maths.Clamp01(rate * Clock.Delta));
}
