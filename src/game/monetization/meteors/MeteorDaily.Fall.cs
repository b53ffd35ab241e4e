/*
 * Counts up to the first fall, then drops the meteor from animStartPos to animEndPos and leaves it
 * broken there. WaitForFirstFall sets up a repeating call that ends in Fall, and after each claim
 * GiveReward schedules Fall again. Fall starts the tween, the timer and the next reward picture,
 * and the end of the tween leads to PlaceAtRest. Delayed calls switch the camera off and the
 * canvas on, so a pending one is cancelled when the state it was meant for changes.
 */
namespace Thawline.Game;

// The wait for the first fall, and the fall itself.
public sealed partial class MeteorDaily
{
    private const string IntroducedKey = "MeteorDailyIntroduced";
    private const string FirstTimerKey = "MeteorFirstTimer";
    private const int CountStep = 2;
    private const float CanvasDelay = 1f;
    private const float ViewAfterImpact = 2f;
    private const float ViewOnRequest = 3f;

    public required Entity camMeteorDrop;
    public required Entity animStartPos;
    public required Entity animEndPos;
    public required Entity blastPart;
    public required Entity meteorOne;
    public required Entity meteorBreak;
    public required Entity uiCanvas;
    public int animTime = 3;

    /// <summary>The meteor has fallen at least once.</summary>
    public bool isIntroduced;

    /// <summary>It is falling now.</summary>
    public bool animShown;

    private int _timer;

    public void BtnShowDailyMeteor()
    {
        if (canGive)
            Hub.tutorial.MeteorClaimComplete();
        // The fall keeps its own, longer view; a request now would cut it to three seconds.
        if (!animShown)
            ShowView(ViewOnRequest);
    }

    private void WaitForFirstFall()
    {
        PlaceAtStart();
        uiBtn.SetActive(false);
        _timer = Prefs.GetInt(FirstTimerKey, CountStep);
        CallEvery(StartOnFirstTime, CountStep, CountStep);
    }

    private void StartOnFirstTime()
    {
        // Saved on each tick, so the count goes on after a restart. With a threshold of 10, a new
        // save starts at 2 and falls on the fourth tick.
        _timer += CountStep;
        Prefs.SetInt(FirstTimerKey, _timer);
        if (_timer < RemoteConfigValues.drop_meteor_first_time)
            return;
        CancelCalls(nameof(StartOnFirstTime));
        Fall();
        CheckStartReward();
    }

    private void Fall()
    {
        ShowAnimation();
        ShowTimerUi();
        SetCurRewardUi();
    }

    private void ShowAnimation()
    {
        if (animShown)
            return;
        (animShown, isIntroduced) = (true, true);
        PlaceAtStart();
        meteorOne.SetActive(true);
        ShowView(animTime + ViewAfterImpact);
        GameManager.instance.centerPointUpgrading = true;
        Entity.TweenMove(animEndPos.Position, animTime).WithEase(Ease.InQuad).OnComplete(() =>
        {
            GameManager.instance.centerPointUpgrading = animShown = false;
            PlaceAtRest();
        });
        // Saved as the fall begins, so a game closed midway starts next time with the meteor at
        // rest.
        Prefs.SetInt(IntroducedKey, 1);
        GameAnalyticsManager.Instance.SendMeteorShowEvent();
    }

    private void ShowView(float seconds)
    {
        camMeteorDrop.SetActive(true);
        // Drops the pending hide, so that the latest call decides when the camera goes off.
        CancelCalls(nameof(HideView));
        CallAfter(HideView, seconds);
    }

    private void HideView() => camMeteorDrop.SetActive(false);

    private void ShowCanvas() => uiCanvas.SetActive(true);

    // Until it falls the meteor stays hidden, or its shadow and trail would hang over the base.
    private void PlaceAtStart()
    {
        Place(animStartPos, broken: false);
        // A claim within a second of landing would otherwise bring the canvas up over a hidden
        // meteor.
        CancelCalls(nameof(ShowCanvas));
        uiCanvas.SetActive(false);
    }

    private void PlaceAtRest()
    {
        Place(animEndPos, broken: true);
        blastPart.Get<ParticleEmitter>().Play();
        CallAfter(ShowCanvas, CanvasDelay);
    }

    private void Place(Entity spot, bool broken)
    {
        (Entity.Position, Entity.Rotation) = (spot.Position, spot.Rotation);
        meteorOne.SetActive(false);
        meteorBreak.SetActive(broken);
        blastPart.SetActive(broken);
    }
}
