/*
 * Takes coins for a locked pad while the player stands still on it. OfferPayment sets isUnlocking
 * and UnlockThings starts TakeFromPlayer, which lowers the coins and the building's price together
 * until CanPay fails. The remaining price sits in the building, so StopUnlock does not undo what
 * was paid.
 */
namespace Thawline.Game;

// Paying a pad off in coins, which only happens on one that stays locked after the zone has reached it.
public sealed partial class TriggerScript
{
    private const float CoinSeconds = 0.05f;

    public bool isUnlocking;
    /// <summary>
    /// Keeps repeated UnlockThings calls from starting a second routine that would take coins
    /// alongside the first.
    /// </summary>
    public bool isCollecting;
    public int valueCoinEach = 10;

    /// <summary>The hold bar; its parent is the bar's frame.</summary>
    public Picture? unlockImg;
    public float unlockTime = 2f;
    public float _timeResc;

    /// <summary>The player has been told during this visit that the coins are short.</summary>
    public bool onceSound;

    private bool CanPay => isUnlocking && UiManager.TotalCoins >= valueCoinEach && GetUnlockCoins() > 0;

    public int GetUnlockCoins() => wareHouse?.unlockPrice ?? market?.unlockPrice ?? convertorMain?.unlockPrice ?? 0;

    /// <summary>
    /// Tests the buildings in the order GetUnlockCoins reads them, so both use the same price.
    /// </summary>
    public void SetUnlockCoins(int coin)
    {
        if (wareHouse is not null)
            wareHouse.SetUnlockPrice(coin);
        else if (market is not null)
            market.SetUnlockPrice(coin);
        else
            convertorMain?.unlockPrice = coin;
    }

    public void UnlockThings()
    {
        if (CanPay && !isCollecting)
            StartRoutine(TakeFromPlayer());
        if (UiManager.TotalCoins >= valueCoinEach || onceSound)
            return;
        onceSound = true;
        Feedback.NoCoins();
    }

    public IEnumerator<Delay> TakeFromPlayer()
    {
        isCollecting = true;
        // A price of 30 at 10 a time goes 20, 10, 0. Stepping off clears isUnlocking, which ends
        // the loop at its next check.
        while (CanPay)
        {
            InventoryManager.instance.SpawnCoins(UiManager.Instance.playerControler.Entity, Entity.Position, 0, 1);
            Extensions.ScoreReducer(valueCoinEach);
            SetUnlockCoins(GetUnlockCoins() - valueCoinEach);
            yield return Delay.Seconds(CoinSeconds);
        }

        isCollecting = false;
        // The loop also ends when coins run out or the player moves, so the price decides whether
        // to unlock.
        if (GetUnlockCoins() <= 0)
            SetUnlock();
    }

    public void StopUnlock()
    {
        _timeResc = 0f;
        unLocked = isUnlocking = false;
        if (unlockImg is null)
            return;
        unlockImg.Entity.Parent?.SetActive(false);
        unlockImg.Color = Color.White;
        unlockImg.Fill = _timeResc / unlockTime;
    }

    private void OfferPayment(bool standsStill)
    {
        if (standsStill)
        {
            isUnlocking = true;
            UnlockThings();
        }
        else if (isUnlocking)
        {
            StopUnlock();
        }
    }
}
