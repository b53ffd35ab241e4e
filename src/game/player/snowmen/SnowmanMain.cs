/*
 * Each accepted TakeDamage call starts one melt step, which OnUpdate times and ends; after the
 * last step the gift shows, and the player's touch collects it. Collecting switches the collider
 * off and schedules Respawn, which brings the whole snowman back. ShowOnly keeps one of the three
 * stage entities visible at a time. A warm zone's touch destroys the entity instead, with no
 * respawn scheduled.
 */
namespace Thawline.Game;

/// <summary>A snowman that melts in steps and leaves a gift.</summary>
public sealed class SnowmanMain : Component, IUpdate, ITriggerEnter, ITriggerStay
{
    private const int GiftPieces = 10;
    private const float SecondsPerMinute = 60f;

    public required Entity defaultMan;
    public required Entity meltMan;
    public required Entity giftBox;
    public required ParticleEmitter partMelt;
    public required Animator animator;
    public required Clip meltClip;
    public required CollectableTypes giftRes;
    public Entity? player;
    public float meltTime;
    public int noOfHits;
    public bool takingDamage;
    public bool giftOpen;

    /// <summary>Fuel, fuel strength, range and spread, for <see cref="ResetPower"/>.</summary>
    public float[] previousData = [];

    private float _time;

    public void TakeDamage()
    {
        // Calls during a step are ignored, so a steady stream of them cannot shorten or restart
        // it.
        if (takingDamage || giftOpen)
            return;
        takingDamage = true;
        animator.Enabled = true;
        animator.Speed = 1f;
        partMelt.Play();
        ShowOnly(meltMan);
    }

    public void OnUpdate()
    {
        // The clock advances only while a step runs, because the earlier tests short-circuit the
        // addition.
        if (!takingDamage || giftOpen || (_time += Clock.Delta) < meltTime)
            return;
        (_time, takingDamage) = (0f, false);
        // Speed 0 holds the pose reached so far, from which the next TakeDamage plays on.
        animator.Speed = 0f;
        partMelt.Stop();
        giftOpen = --noOfHits <= 0;
        if (giftOpen)
            ShowOnly(giftBox);
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Stay is handled as well as enter, so a player already inside when the gift appears still
    /// collects it.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (giftOpen && other.IsPlayer())
            Collect(other.Entity);
        else if (other.IsWarmZone())
            Entity.Destroy();
    }

    public void GiveResouces()
    {
        IdlePlayerController collector = player?.Find<IdlePlayerController>() ?? UiManager.Instance.playerControler;
        for (int i = 0; i < GiftPieces; i++)
            InventoryManager.instance.CollectDoubleJump(giftRes, Entity, collector.GetRandBreakPoint(), collector.Entity);
    }

    public void Respawn()
    {
        Entity.Get<Collider>().Enabled = true;
        (takingDamage, giftOpen, noOfHits) = (false, false, GameManager.instance.hits);
        ShowOnly(defaultMan);
    }

    public void ResetPower() => player?.Get<IdlePlayerController>().RestoreFlameStats(previousData);

    protected override void OnStart()
    {
        // The steps together last one clip: 3 seconds over 3 hits gives 1 second each.
        meltTime = meltClip.Length / GameManager.instance.hits;
        Respawn();
    }

    private void Collect(Entity collector)
    {
        player = collector;
        GiveResouces();
        giftBox.SetActive(false);
        // giftOpen stays true until Respawn, so with the collider left on, further contact would
        // collect the gift again.
        Entity.Get<Collider>().Enabled = false;
        // snowmanSpanTime is in minutes: 2 gives a wait of 120 seconds.
        CallAfter(Respawn, GameManager.instance.snowmanSpanTime * SecondsPerMinute);
        UiManager.Instance.tutorial.TutoTaskComplete(Entity.Name, false, 0f, false);
        GameAnalyticsManager.Instance.SendSnowManEvent(Entity.Name);
    }

    private void ShowOnly(Entity stage)
    {
        defaultMan.SetActive(stage == defaultMan);
        meltMan.SetActive(stage == meltMan);
        giftBox.SetActive(stage == giftBox);
    }
}
