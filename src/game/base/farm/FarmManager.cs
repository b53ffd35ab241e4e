/*
 * Takes a farm plot from covered to sown. The warm zone, or the centre scene at start, calls
 * Uncover to show the soil and size the collider; the player's standing time fills a bar until Buy
 * charges the coins, sows and saves. For a saved plot OnStart calls Sow alone, so no coins are
 * taken again.
 */
namespace Thawline.Game;

/// <summary>A plot that the warm zone uncovers and the player sows by standing on it with enough coins.</summary>
public sealed class FarmManager : Component, ITriggerEnter, ITriggerStay
{
    private const float GreeningRate = 0.25f;

    private static readonly Vector3 UncoveredSize = new(3.5f, 0.5f, 3.5f);

    public required Entity FarmSoil;
    public required BoxCollider FarmCollider;
    public bool unLocked;
    public required int unlockPrice;
    public required Entity SeedingObj;

    /// <summary>The hold bar; its parent is the bar's frame.</summary>
    public required Picture unlockImg;
    public required Entity UnlockImgCanvas;
    public required float unlockTime;

    private float _timeResc;

    /// <summary>
    /// Built from the parent's name, so plots need differently named parents to be saved apart. A
    /// stored 1 means bought, despite the word in the key.
    /// </summary>
    private string Key => Entity.Parent?.Name + "Locked";

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsWarmZone())
            Uncover();
    }

    public void OnTriggerStay(Collider other)
    {
        if (unLocked || !other.IsStandingPlayer())
            return;
        if (UiManager.TotalCoins < unlockPrice)
        {
            Feedback.NoCoins();
            return;
        }

        // Coins are compared on each tick but taken once, in full, when the time is up; Sow then
        // sets unLocked, which ends this method at its first test.
        _timeResc += Clock.Delta;
        unlockImg.Fill = _timeResc / unlockTime;
        unlockImg.Entity.Parent?.SetActive(true);
        // With an unlockTime of 2 and a tick of 0.02 s, the colour moves 1% of its remaining way
        // to green.
        unlockImg.Color = Color.Lerp(unlockImg.Color, Color.Green, Maths.Clamp01(unlockTime * GreeningRate * Clock.Delta));
        if (_timeResc >= unlockTime)
            Buy();
    }

    protected override void OnStart()
    {
        if (GameManager.instance.isCenterScene)
            Uncover();
        if (Prefs.GetInt(Key) != 0)
            Sow();
    }

    private void Uncover()
    {
        FarmSoil.SetActive(true);
        FarmCollider.Size = UncoveredSize;
    }

    private void Buy()
    {
        Extensions.ScoreReducer(unlockPrice);
        Feedback.Celebrate(Entity);
        Sow();
        Prefs.SetInt(Key, 1);
        GameAnalyticsManager.Instance.SendUnlockEvent(Entity.Name);
        AudioManager.Play(a => a.unlockBtSource);
    }

    private void Sow()
    {
        unLocked = true;
        UnlockImgCanvas.SetActive(false);
        SeedingObj.SetActive(true);
    }
}
