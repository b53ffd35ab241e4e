/*
 * Runs the shop panel: the start loads the saved levels, then writes the labels and enables what
 * the coins can pay for. A click goes through Buy, which repeats the last two steps because both
 * prices and coins have changed. Ordinary buttons are checked only at those moments, while the
 * merge button is checked at each update, since its pieces can come and go in between.
 */
namespace Thawline.Game;

/// <summary>A panel of coin-priced upgrades, with a merge if the game has one.</summary>
public sealed class ClickerUpgradeSystem : Component, IUpdate
{
    private const float CountSeconds = 0.5f;
    private const int Thousand = 1000;

    public required UpgradeButton[] allButton;
    public bool isMergeButton;
    public MergeButton? merge;

    private MergeButton? MergeInUse => isMergeButton ? merge : null;

    /// <summary>
    /// Integer division cuts and does not round: 12345 gives 12.34k. The two-digit format keeps the
    /// zero in 1050, which reads 1.05k.
    /// </summary>
    public static string SetAmount(int price) =>
        price < Thousand ? $"{price}" : $"{price / Thousand}.{price % Thousand / 10:00}k";

    /// <summary>
    /// Below a thousand a fraction is printed as it is; from there on it is cut off.
    /// </summary>
    public static string SetAmount(float price) => price < Thousand ? $"{price}" : SetAmount((int)price);

    public static void PlayButtonAnimation(ClipPlayer anim) => anim.Play();

    /// <summary>A hook for a game that is built on the panel.</summary>
    public void ThisGameLogic(int buttonNo) { }

    public void OnUpdate() => MergeButtonLogic();

    public void MergeButtonLogic() => CheckCanMerge();

    public void TaskOnClick(int buttonNo)
    {
        Log.Info($"Clicked: {buttonNo}");
        Buy(allButton[buttonNo]);
    }

    public void MergeButtonClick()
    {
        if (merge is null)
            return;
        Log.Info("Merge Clicked: ");
        // Pieces already gone are passed over, and the rest are used up before the price is paid.
        foreach (Entity? thing in merge.mergingObjects.Where(thing => thing.Exists()))
            thing!.Destroy();
        Buy(merge);
    }

    public void CheckAllButtonToEnable()
    {
        foreach (UpgradeButton upgrade in allButton)
            upgrade.EnableIfAffordable();
    }

    public void CheckCanMerge()
    {
        if (MergeInUse is not { } offer)
            return;
        // One missing piece hides the button. An empty set counts as complete, as TrueForAll is
        // true for it.
        offer.mergeButtonGO.SetActive(Array.TrueForAll(offer.mergingObjects, static thing => thing.Exists()));
        offer.EnableIfAffordable();
    }

    public void ShowData()
    {
        foreach (UpgradeButton upgrade in allButton)
        {
            (upgrade.valueCurTxt.Text, upgrade.valueNextTxt.Text) = ($"{upgrade.valueCur}", $"{upgrade.valueNext}");
            upgrade.priceTxt.Text = SetAmount(upgrade.price);
        }

        if (MergeInUse is { } offer)
            offer.priceTxt.Text = SetAmount(offer.price);
    }

    protected override void OnStart()
    {
        // Loading must come first, since the labels and the coin check read the prices it works
        // out.
        foreach (UpgradeButton upgrade in allButton)
            upgrade.Load();
        MergeInUse?.Load();
        ShowData();
        CheckAllButtonToEnable();
    }

    private void Buy(PricedButton bought)
    {
        bought.Buy();
        UiManager.Instance.SetCoinTextPlayArea(UiManager.TotalCoins, CountSeconds);
        ShowData();
        CheckAllButtonToEnable();
    }
}
