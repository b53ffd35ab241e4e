/*
 * Sells upgrades for the first input's stock: BuyUpgrade checks it, takes the payment, then raises
 * and saves the speed, the panel speed and the shelf size. LoadUpgrades reads these back under the
 * same keys, which are built from the entity's name, so converters need distinct names. Production
 * takes its cycle time from AnimSpeed and its shelf limit from OutPutStorage.
 */
namespace Thawline.Game;

// Upgrades, paid in the first input: a faster machine and a longer shelf.
public sealed partial class ConvertorMain
{
    private const int StartStorage = 10;
    private const int StoragePerUpgrade = 5;
    private const float TopSpeed = 3f;
    private const float NoticeSeconds = 3f;

    /// <summary>The speed that an upgrade adds.</summary>
    public required float ReduceSpeed;
    public float AnimSpeed = 1f;

    /// <summary>The speed on the panel, which goes on rising after the machine has reached its top.</summary>
    public float AnimSpeedRef;
    public int OutPutStorage = StartStorage;
    public int upgradePrice = 100;
    public required Picture UpgradePriceResource;
    public required Picture UpgradeImage;
    public required Sprite Upgrade;
    public required Sprite UpgradeGry;

    /// <summary>Says that the bag cannot pay for the upgrade.</summary>
    public required Entity MaxText;

    private string SpeedKey => Entity.Name + "AnimSpeed";

    private string ShownSpeedKey => Entity.Name + "AnimSpeedRef";

    private string CapacityKey => Entity.Name + "StorageCapacity";

    public void SetUpgradeImage() => UpgradeImage.Sprite = Stock < upgradePrice ? UpgradeGry : Upgrade;

    public bool BuyUpgrade()
    {
        if (Stock < upgradePrice)
        {
            MaxText.SetActive(true);
            this.Wait(NoticeSeconds, () => MaxText.SetActive(false));
            return false;
        }

        Bag.RemoveInventory(inResource, upgradePrice, false);
        // The test comes before the addition, so the last step may pass the top: 2.9 with a
        // ReduceSpeed of 0.25 becomes 3.15, and later upgrades leave it there.
        if (AnimSpeed < TopSpeed)
            UpgradeOutCountSpeed();
        Prefs.SetFloat(SpeedKey, AnimSpeed);
        Prefs.SetFloat(ShownSpeedKey, AnimSpeedRef += ReduceSpeed);
        Prefs.SetInt(CapacityKey, OutPutStorage += StoragePerUpgrade);
        // Room on the shelf can make CanProduce true again; the next Produce then restarts a
        // stopped machine and hides the full sign.
        ShowProduction();
        UpgradeAnimation();
        return true;
    }

    public void UpgradeOutCountSpeed() => machineAnim.SetFloat(SpeedParameter, AnimSpeed += ReduceSpeed);

    public void UpgradeAnimation()
    {
        Feedback.Celebrate(Entity);
        Feedback.Shake(Entity.Children[0]);
        GameAnalyticsManager.Instance.SendUpgradeEvent(Entity.Name, 1);
    }

    private void LoadUpgrades()
    {
        // Read first, as AnimSpeed is an argument to the panel speed's load below. The upper bound
        // has one ReduceSpeed to spare for a last step past TopSpeed.
        AnimSpeed = Prefs.GetWithin(SpeedKey, AnimSpeed, TopSpeed + ReduceSpeed, AnimSpeed);
        AnimSpeedRef = Prefs.GetWithin(ShownSpeedKey, AnimSpeed, InventoryManager.LargestCount, AnimSpeed);
        OutPutStorage = Prefs.GetWithin(CapacityKey, StartStorage, InventoryManager.LargestCount, StartStorage);
    }
}
