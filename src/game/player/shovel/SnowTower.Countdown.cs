namespace Thawline.Game;

public sealed partial class SnowTower
{
    private const float TimerSeconds = 5f;

    public required Entity timerUi;
    public required Label timerTxt;
    public TimeSpan timeRemaining;
    public DateTime preTime;

    private Routine? countdown;

    private string BreakKey => "SnowTower" + Entity.Name;

    private string StampKey => BreakKey + "Stamp";

    private void SaveBreakTime()
    {
        StoredTime.Write(BreakKey, Clock.UtcNow);
        StoredTime.Write(StampKey, Clock.LocalNow);
    }

    private void ShowTimerUi()
    {
        canDestory = StoredTime.Read(BreakKey) is not { } broken || TimeStamp.Check24Hours(broken);
        if (!timerUi.IsActiveSelf)
        {
            timerUi.SetActive(true);
            this.Wait(TimerSeconds, HideTimerUi);
        }

        if (!canDestory)
        {
            preTime = StoredTime.Read(StampKey) ?? Clock.UtcNow;
            timeRemaining = preTime.AddDays(1) - Clock.UtcNow;
            countdown?.Stop();
            countdown = StartRoutine(CountDown());
        }

        if (towerTransform.LocalPosition.Y != startPos && !giveReward)
            Rise(MoveSeconds);
    }

    private void HideTimerUi()
    {
        timerUi.SetActive(false);
        countdown?.Stop();
    }

    // The panel goes with the count: a frozen clock over a standing tower would say that it cannot be hit.
    private IEnumerator<Delay> CountDown()
    {
        for (; !canDestory && timeRemaining > TimeSpan.Zero; timeRemaining -= TimeSpan.FromSeconds(1))
        {
            timerTxt.Text = $"{timeRemaining.Hours:D2}:{timeRemaining.Minutes:D2}:{timeRemaining.Seconds:D2}";
            yield return Delay.RealSeconds(1f);
        }

        if (!canDestory)
            Log.Info("Daily countdown timer has expired!");
        canDestory = true;
        timerUi.SetActive(false);
    }
}
