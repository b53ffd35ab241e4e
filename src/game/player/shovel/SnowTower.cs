/*
 * Moves through three states held in canDestory and giveReward: standing (true, false), down with
 * its chest waiting (false, true), and emptied (false, false). TakeDamage lowers the body through
 * Sink until curHit is zero; the player's touch then starts PayReward, which ends in Rise, and
 * Rise restores the first state when its move is done. OnStart has to set curHit and yDiff before
 * the first hit, and it adds the tower to the list that flying snowballs search.
 */
namespace Thawline.Game;

/// <summary>A tower that snowballs beat into the ground. Down, it opens its chest; emptied, it rises again.</summary>
public sealed partial class SnowTower : Component, ICollisionEnter, ITriggerEnter
{
    private const float SmallestBall = 0.3f;
    private const float MoveSeconds = 0.5f;
    private const float FillbarSeconds = 3f;
    private const float BreakStepWait = 2f;
    private const float LessonDropSeconds = 0.1f;
    private const float LessonPause = 0.5f;
    private const float LessonRiseSeconds = 1f;
    private const float LessonEndWait = 1.5f;

    public required Entity towerTransform;
    public required ClipPlayer anim;
    public required Entity fillbarUi;
    public required Picture fillbar;
    public required Entity bannerUi;
    public int maxHit = 15;
    public int curHit;

    /// <summary>The body's local height when it is down.</summary>
    public float lastPos = -3f;

    /// <summary>The body's local height when it stands.</summary>
    public float startPos = 3f;

    public float yDiff;

    /// <summary>Hits count.</summary>
    public bool canDestory = true;

    /// <summary>It is down, and its chest waits for the player.</summary>
    public bool giveReward;

    private static TutorialMain Tutorial => UiManager.Instance.tutorial;

    public void TakeDamage(float scaleFactor)
    {
        anim.Enabled = true;
        anim.Play();
        Tutorial.TutoTaskComplete("SnowTowerBreak", true, BreakStepWait, true);
        if (giveReward)
            return;
        if (!canDestory)
        {
            ShowTimerUi();
            return;
        }

        // A ball of size 0.3 or less still plays the clip and shows the bar, but takes nothing
        // off.
        if (scaleFactor > SmallestBall)
            Sink();
        fillbarUi.SetActive(true);
        // The bar fills as damage grows: 3 of 15 hits give 0.2. Without the cast, integer division
        // would give 0 until the last hit.
        fillbar.Fill = (maxHit - curHit) / (float)maxHit;
        this.Wait(FillbarSeconds, () => fillbarUi.SetActive(false));
    }

    public void SetDestory()
    {
        (canDestory, giveReward, curHit) = (true, false, maxHit);
        partColReward?.SetActive(true);
    }

    /// <summary>Shows the player how a tower falls and rises.</summary>
    public void SetForTutorial() => MoveBody(lastPos, LessonDropSeconds).OnComplete(() => this.Wait(LessonPause, () =>
        Rise(LessonRiseSeconds).OnComplete(() => this.Wait(LessonEndWait, CompleteTowerStep))));

    /// <summary>
    /// A standing tower is solid and a fallen one is a trigger, so both kinds of contact lead to
    /// one handler.
    /// </summary>
    public void OnCollisionEnter(Collider other) => OnTriggerEnter(other);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (canDestory)
            CompleteTowerStep();
        else if (giveReward)
            StartRoutine(PayReward());
        else
            ShowTimerUi();
    }

    protected override void OnStart()
    {
        GameManager.instance.snowTowers.Add(this);
        anim.Enabled = false;
        CloseChest();
        (canDestory, curHit, startPos) = (true, maxHit, towerTransform.LocalPosition.Y);
        // Needs the startPos just read from the body: from 3 down to -3 in 15 hits is 0.4 a hit.
        yDiff = (startPos - lastPos) / maxHit;
        timerUi.SetActive(false);
    }

    private static void CompleteTowerStep() => Tutorial.TutoTaskComplete("SnowTower", false, 0f, false);

    private void Sink()
    {
        curHit = Math.Max(curHit - 1, 0);
        GameAnalyticsManager.Instance.SendSnowTowerHitEvent(Entity.Name, maxHit - curHit);
        // The height follows from the hits left, not from where the body is now, so a hit during a
        // move loses nothing: 14 left gives -3 + 14 * 0.4 = 2.6, and 0 left gives lastPos.
        MoveBody(lastPos + curHit * yDiff, MoveSeconds);
        if (curHit > 0)
            return;
        (canDestory, giveReward) = (false, true);
        Entity.Get<BoxCollider>().IsTrigger = true;
        bannerUi.SetActive(false);
        OpenChest();
        Countdown.StampNow(BreakKey, StampKey);
        GameAnalyticsManager.Instance.SendSnowTowerBreakEvent(Entity.Name);
    }

    private Tween Rise(float seconds)
    {
        CloseChest();
        Entity.Get<BoxCollider>().IsTrigger = false;
        // The flags change when the body arrives, not when it sets off, so an emptied tower is not
        // reset halfway up.
        return MoveBody(startPos, seconds).OnComplete(() =>
        {
            (canDestory, giveReward, curHit) = (true, false, maxHit);
            chest.SetActive(true);
            bannerUi.SetActive(true);
        });
    }

    private Tween MoveBody(float height, float seconds) =>
        towerTransform.TweenLocalMove(towerTransform.LocalPosition.WithY(height), seconds).WithEase(Ease.InOutQuad);
}
