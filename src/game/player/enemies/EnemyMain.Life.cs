/*
 * Takes an animal from a blow or a warm zone through death to its return, or removes it for good.
 * TakeDamage leads to Flinch or Die, and a warm zone to DieInCenterPoint or Vanish. Both deaths go
 * through Fall and then LieLow, which schedules Active to bring the animal back at startPos. The
 * update loop shares isDead and stops while it is set.
 */
namespace Thawline.Game;

// Damage, death and coming back.
public sealed partial class EnemyMain : ITriggerEnter, ITriggerStay
{
    /// <summary>A zone met this soon after the start was there when the game was saved.</summary>
    private const float LoadSeconds = 1f;

    private const float DenFadeSeconds = 0.6f;

    public required Entity healthUi;
    public required Picture healthImg;

    /// <summary>Scenery that goes with the animal when a warm zone drives it out.</summary>
    public Entity? den;

    public string customTag = Tags.Enemy;
    public int health;
    public int curHealth;
    public int rewards;
    public bool takingDamage;
    public bool isDead;

    /// <summary>Killed by a warm zone, and not yet safely back.</summary>
    public bool isKilled;

    /// <summary>
    /// Seconds the animal must be alive after a zone death before isKilled is cleared. OnUpdate
    /// returns early for a dead animal, so _time stands still until it is back.
    /// </summary>
    public float _timer = 2f;

    private float _time;
    private double startedAt;

    private static float RecoverySeconds => GameManager.instance.damageTakenTime;

    private Entity Model => Entity.Children[0];

    public void TakeDamage(int damage)
    {
        if (isDead || takingDamage)
            return;
        // Shuts out further blows until Flinch's wait ends. After a fatal blow it stays set until
        // Active clears it.
        takingDamage = true;
        curHealth -= damage;
        if (curHealth <= 0)
            Die();
        else
            Flinch();
        Effects.Play(GameManager.instance.partDamage, Entity.Position, Entity);
        AudioManager.Play(a => a.enemyDamage);
        ShowData();
    }

    public void Active()
    {
        (isDead, takingDamage, curHealth) = (false, false, health);
        anim.SetIdleAnimation();
        Model.SetActive(true);
        Entity.Position = startPos;
        Entity.Tag = customTag;
        ShowData();
        UpdateTarget();
    }

    /// <summary>Where its drops hop to, in its own space.</summary>
    public Vector3 GetRandBreakPoint() => BreakPoints.Local(Entity);

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsWarmZone())
            return;
        // A first zone death moves the body to startPos and only then sets isKilled. If the zone
        // covers that spot too, the next contact while it lies dead removes it for good. Between
        // the fall and the move, contact does nothing.
        if (Clock.Now - startedAt < LoadSeconds)
            Vanish(0f);
        else if (!isDead)
            DieInCenterPoint();
        else if (isKilled)
            Vanish(DenFadeSeconds);
    }

    private void Flinch()
    {
        // Kept for the end of the wait, because attacking may change meanwhile: the idle clip is
        // restored only if the pain clip was started.
        bool showsPain = !attacking;
        if (showsPain)
            anim.SetDamageAnimation();
        this.Wait(RecoverySeconds, () =>
        {
            takingDamage = false;
            if (showsPain && !isDead && !attacking)
                anim.SetIdleAnimation();
        });
    }

    private void Die()
    {
        Fall();
        string kind = enemyType.ToString();
        UiManager.Instance.tutorial.TutoTaskComplete("WolfKill", false, 0f, false);
        GameAnalyticsManager.Instance.SendEnemyEvent(kind);
        Prefs.AddInt(kind, 1);
        AudioManager.Play(a => a.enemyKill);
        this.Wait(RecoverySeconds, () =>
        {
            LieLow();
            Drop();
            if (enemyType != EnemyType.Wolf)
                UiManager.Instance.tutorial.TutoTaskComplete(kind + "Kill", false, 0f, false);
        });
    }

    private void DieInCenterPoint()
    {
        Fall();
        if (!isKilled)
            Prefs.SetInt(Entity.Name + "Killed", 1);
        ShowData();
        this.Wait(RecoverySeconds, () =>
        {
            LieLow();
            Entity.Position = startPos;
            isKilled = true;
        });
    }

    /// <summary>
    /// Sets health to zero, so a blow of 30 on 20 points doesn't leave -10 on the bar. Without its
    /// tag the body is no longer among the animals that KeepApart steps around; Active gives the
    /// tag back.
    /// </summary>
    private void Fall()
    {
        (curHealth, isDead) = (0, true);
        anim.SetDieAnimation();
        Entity.Tag = Entity.Untagged;
    }

    private void LieLow()
    {
        Model.SetActive(false);
        CallAfter(Active, GameManager.instance.respawnEnmyTime);
    }

    private void Drop()
    {
        // The upper bound is left out: rewards of 3 give one or two pairs, so two or four pieces.
        for (int pairs = Dice.Range(1, rewards); pairs > 0; pairs--)
        {
            foreach (CollectableTypes kind in (ReadOnlySpan<CollectableTypes>)[CollectableTypes.Meat, CollectableTypes.Lather])
                InventoryManager.instance.CollectDoubleJump(kind, Entity, GetRandBreakPoint(), player);
        }
    }

    private void Vanish(float denSeconds)
    {
        den?.TweenScale(0f, denSeconds).WithEase(Ease.InBack);
        den?.Destroy(denSeconds);
        Entity.Destroy();
    }

    private void ForgetZoneDeath()
    {
        if (isKilled && (_time += Clock.Delta) >= _timer)
            (isKilled, _time) = (false, 0f);
    }

    private void ShowData()
    {
        // The cast keeps the fraction: 70 of 100 fills 0.7, where whole-number division would give
        // 0.
        healthImg.Fill = health > 0 ? curHealth / (float)health : 0f;
        healthUi.SetActive(!isDead);
    }
}
