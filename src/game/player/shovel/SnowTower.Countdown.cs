/*
 * ShowTimerUi runs when a locked, emptied tower is hit or touched. It rereads the stored break
 * time, opens the panel for five seconds and starts a count that rewrites the label until the lock
 * ends or the panel closes.
 */
namespace Thawline.Game;

// The clock that a fallen tower shows.
public sealed partial class SnowTower
{
    private const float TimerSeconds = 5f;

    public required Entity timerUi;
    public required Label timerTxt;
    public TimeSpan timeRemaining;

    private Routine? countdown;

    /// <summary>
    /// The entity's name is part of the saved key, so towers that share a name share one break
    /// time.
    /// </summary>
    private string BreakKey => "SnowTower" + Entity.Name;

    private string StampKey => BreakKey + "Stamp";

    private void ShowTimerUi()
    {
        // With no stored time the tower counts as breakable.
        canDestory = StoredTime.Read(BreakKey) is not { } broken || UiManager.Instance.timeStamp.Check24Hours(broken);
        if (!timerUi.IsActiveSelf)
        {
            timerUi.SetActive(true);
            this.Wait(TimerSeconds, HideTimerUi);
        }

        // The old count is stopped first, so that only one writes the label.
        countdown?.Stop();
        countdown = StartRoutine(CountDown(Countdown.Due(StampKey, Countdown.Day)));
        if (towerTransform.LocalPosition.Y != startPos && !giveReward)
            Rise(MoveSeconds);
    }

    private void HideTimerUi()
    {
        timerUi.SetActive(false);
        countdown?.Stop();
    }

    // The panel goes with the count: a stopped clock over a standing tower would say that it cannot be hit.
    private IEnumerator<Delay> CountDown(DateTime due)
    {
        // The count also ends early if canDestory is set elsewhere, as when Rise completes.
        while (!canDestory && (timeRemaining = Countdown.Left(due)) > TimeSpan.Zero)
        {
            timerTxt.Text = Countdown.Text(timeRemaining);
            yield return Countdown.NextTick(due);
        }

        if (!canDestory)
            Log.Info(Countdown.ExpiredLine);
        canDestory = true;
        timerUi.SetActive(false);
    }
}
