/*
 * Keeps the coin and Zizire balances in the save and shows them on the persistent canvas. No copy
 * is held in memory, so reads see the last write, but setting a balance does not refresh its
 * label. For coins, the Extensions methods write first and then call UpdateCoinsUi and
 * AnimateCoinUi; AddZizire does both steps itself.
 */
namespace Thawline.Game;

// Neither balance has a floor: whoever spends compares first.
public sealed partial class UiManager
{
    public const string CoinString = "Coins";
    public const string ZizireKey = "Zizire";

    private const int StartingCoins = 150;

    /// <summary>Change it through <see cref="Extensions.ScoreAdder"/> and <see cref="Extensions.ScoreReducer"/>.</summary>
    public static int TotalCoins
    {
        // A save without coins yet reads as 150.
        get => Prefs.GetInt(CoinString, StartingCoins);
        set => Prefs.SetInt(CoinString, value);
    }

    public static int Zizire
    {
        get => Prefs.GetInt(ZizireKey);
        set => Prefs.SetInt(ZizireKey, value);
    }

    public void AddZizire(int n)
    {
        Prefs.AddInt(ZizireKey, n);
        ShowZizire();
    }

    public void RemoveZizire(int n) => AddZizire(-n);

    public void UpdateCoinsUi()
    {
        allCanvas.persistent.coinAnim.Play();
        allCanvas.persistent.ShowCoins();
        ShowZizire();
    }

    public void AnimateCoinUi(bool AddRed)
    {
        PersistentCanvas hud = allCanvas.persistent;
        // The particle is preferred, the animation stands in for it, and with neither nothing
        // plays.
        if (AddRed)
            (hud.partCoinGet ?? hud.addMoneyAnim)?.Restart();
        else
            hud.coinAnim.Play();
    }

    public void AnimateNoCoinsUi()
    {
        allCanvas.persistent.coinAnim.Play();
        allCanvas.persistent.noMoneyAnim.Play();
    }

    /// <summary>
    /// Changes only the text; the balance must be saved separately.
    /// </summary>
    public void SetCoinTextPlayArea(int coins, float duration) =>
        allCanvas.persistent.coinTxt.TweenText(coins.ToString(), duration);

    private static void RepairBalances()
    {
        Prefs.GetWithin(CoinString, 0, int.MaxValue);
        Prefs.GetWithin(ZizireKey, 0, int.MaxValue);
    }

    private void ShowZizire() => allCanvas.persistent.ziziReTxt.Text = Zizire.ToString();
}
