/*
 * Turns the player's saved stats into slot levels, gains and costs, and carries out upgrades. An
 * upgrade raises the stats through SellUpgrade, then SetData derives the slot data again and the
 * player is dressed anew. UpgradeShow fills the popup from that fresh data, so it has to follow
 * the upgrade. A station makes the popup visible later, and OnUpdate times it and hides it.
 */
namespace Thawline.Game;

/// <summary>The player's equipment slots: their levels and costs, and the popup that shows what an upgrade brought.</summary>
public sealed partial class EquipmentSystem : Component, IUpdate
{
    private const float PopupSeconds = 3f;

    /// <summary>
    /// Stations and the menu refer to slots by their index here, so the order must not change while
    /// they hold one.
    /// </summary>
    public required EquipmentData[] allEquipments;
    public Color haveResClr = Color.White;
    public Color haveNotResClr = Color.Red;
    public required Sprite upgActiveBtn;
    public required Sprite upgDeativeBtn;

    public required Entity UpgradeCanvas;
    public required Label UpgardeName;
    public required Label UpgradeLevel;
    public required Picture UpgradeIcon;
    public required Picture Power1Icon;
    /// <summary>
    /// Shows the total after the upgrade; Power1UpgradeText shows the gain that goes with it.
    /// </summary>
    public required Label Power1BaseText;
    public required Label Power1UpgradeText;

    /// <summary>Its parent is the second row, which only some slots have.</summary>
    public required Picture Power2Icon;

    public required Label Power2BaseText;
    public required Label Power2UpgradeText;
    /// <summary>
    /// Seconds the popup has been up. Whoever shows the popup sets this to zero, so that it gets
    /// its full time even if an earlier one is still open.
    /// </summary>
    public float UpgradeUiTime;

    public SellUpgrade sellUpgrade => UiManager.Instance.sellUpgrade;

    public static int FindPercent(int price, int per) => GrowthRule.FindPercent(price, per);

    public static int SetPriceExpo(int upgradeLvl, int startPrice) => GrowthRule.SetPriceExpo(upgradeLvl, startPrice);

    public static float SetPriceExpo(int upgradeLvl, float startPrice) => GrowthRule.SetPriceExpo(upgradeLvl, startPrice);

    public void OnUpdate()
    {
        // The timer is on the right of the test, so it runs only while the popup is visible.
        if (!UpgradeCanvas.IsActiveSelf || (UpgradeUiTime += Clock.Delta) <= PopupSeconds)
            return;
        UpgradeCanvas.SetActive(false);
        (UiManager.Instance.hideUi, UpgradeUiTime) = (false, 0f);
    }

    public void SetData()
    {
        UiManager.Instance.petMain.SetEquipPets();
        for (int slot = 0; slot < allEquipments.Length; slot++)
        {
            EquipmentData data = allEquipments[slot];
            // The level is derived from the stats on each call, so a change made to
            // EquipmentData.level by hand is lost here.
            data.level = data.name.Level();
            data.upgradeAmount = [.. data.name.Powers().Select(power => power.Sum(stat => stat.Gain))];
            for (int need = 0; need < data.AllNeeds.Length; need++)
            {
                // A need that starts at level 3 is passed over while the slot is at level 2, and
                // its curMaxCollection stays as it was.
                if (data.level < data.AllNeeds[need].startLevel)
                    continue;
                if (data.AllNeeds[need].setManually)
                    SetupValueManually(slot, need);
                else
                    SetupValue(slot, need);
            }
        }
        // Both read the levels and gains set in the loop, so they come after it.
        UpdateIcon();
        UpdateText();
    }

    public void SetupValue(int slot, int need) => allEquipments[slot].AllNeeds[need].SetupValue(allEquipments[slot].level);

    public void SetupValueManually(int slot, int need) =>
        allEquipments[slot].AllNeeds[need].SetupValueManually(allEquipments[slot].level);

    public void UpgradeEquipment(Equipments slot) => Upgrade(slot, upLevel: true);

    public void UpgradeRvEquipment(Equipments slot) => Upgrade(slot, upLevel: false);

    /// <summary>Fills the popup. The station shows it once its bar is full.</summary>
    public void UpgradeShow(Equipments slot)
    {
        // Takes the last match, as the stations do with FindLastIndex, so the two agree should a
        // slot be listed twice. Throws if the slot isn't listed.
        EquipmentData data = allEquipments.Last(each => each.name == slot);
        UpgardeName.Text = slot.DisplayName() + " UPGRADED!";
        UpgradeLevel.Text = "LEVEL " + data.level;
        int powers = slot.Powers().Count;
        // The pet slot has no powers. It gets its title and level, but the icon and the power rows
        // keep what they showed before.
        if (powers == 0)
            return;
        UpgradeIcon.Sprite = data.IconAt(data.level);
        ShowPower(data, 0, Power1Icon, Power1BaseText, Power1UpgradeText);
        // The flamethrower and the coat have two powers and show this row; the axe, bag and boots
        // have one and hide it.
        Power2Icon.Entity.Parent!.SetActive(powers > 1);
        if (powers > 1)
            ShowPower(data, 1, Power2Icon, Power2BaseText, Power2UpgradeText);
    }

    private static void ShowPower(EquipmentData data, int power, Picture icon, Label total, Label gained)
    {
        icon.Sprite = data.upgradeIcon[power];
        // The bag's live capacity may be a power's.
        total.Text = StatText.Of(data.name.Powers()[power].Sum(stat => stat == PlayerStat.Bag ? stat.Saved : stat.Live));
        gained.Text = StatText.Of(data.upgradeAmount[power]);
    }

    private void Upgrade(Equipments slot, bool upLevel)
    {
        Action<int, bool>? step = slot switch
        {
            Equipments.FlamThrower => sellUpgrade.FlamThrowerUpgrade,
            Equipments.Axe => sellUpgrade.AxeUpgrade,
            Equipments.Bag => sellUpgrade.AddBagSpace,
            Equipments.Coat => sellUpgrade.CoatUpgrade,
            Equipments.Boot => sellUpgrade.SpeedUpgrade,
            _ => null,
        };
        // The pet slot has no step, so for it only the refresh below takes place. Otherwise the
        // stat must change first, because SetData and the player's gear are both worked out from
        // it.
        step?.Invoke(1, upLevel);
        SetData();
        UiManager.Instance.playerControler.SetEquipments();
    }
}
