/*
 * Runs the equipment menu: its slot icons, the details of the selected slot, the player's overall
 * stats and a figure that models the selection. Opening the menu refreshes the data through
 * SetData, which also redraws icons and text, and then dresses the figure. Selecting a slot only
 * changes selectedEqui and redraws from the data already there. The figure takes its levels
 * straight from the stats, not from EquipmentData.
 */
namespace Thawline.Game;

// The equipment menu, with its figure that tries on whatever is selected.
public sealed partial class EquipmentSystem
{
    private const float PoseSeconds = 1f;
    private const int RestPose = 0;
    private const int FlamePose = 5;
    private const int CoatPose = 6;
    private const int SwingPose = 7;

    public required Label[] selectDetailsTxts;

    /// <summary>Each one's parent is its row.</summary>
    public required Picture[] selectDetailsImgs;

    /// <summary>Health, speed, cold resistance, bag, mining speed, fuel and flame size, in that order.</summary>
    public required Label[] allDetails;

    /// <summary>
    /// An index into allEquipments, not the value of an Equipments member.
    /// </summary>
    public int selectedEqui;
    public required Animator playerAnim;
    public Entity[] allCoats = [];
    public Entity[] allBoots = [];
    public Entity[] allBags = [];
    public Entity[] allAxes = [];
    public Entity[] allFlameThrowers = [];

    /// <summary>
    /// Shows one model and hides the rest. The level is clamped, so with three models level 5 shows
    /// the last one. An empty array is fine: the loop never runs, so Clamp never meets an upper
    /// bound of -1, on which it would throw.
    /// </summary>
    public static void EquipAsLevel(Entity[] models, int level)
    {
        for (int i = 0; i < models.Length; i++)
            models[i].SetActive(i == Math.Clamp(level, 0, models.Length - 1));
    }

    public void BtnOpenEquipmentMenu()
    {
        UiManager hub = UiManager.Instance;
        // The tutorial's next step closes the shop and frees the joystick, so it has to come before the block.
        hub.tutorial.PetSecondComplete();
        sellUpgrade.ButtonCloseShop();
        SetData();
        hub.equipmentScreen.SetActive(true);
        UpdatePlayer();
        hub.dragController.Block();
    }

    public void BtnCloseEquiMenu()
    {
        UiManager.Instance.equipmentScreen.SetActive(false);
        sellUpgrade.ButtonCloseShop();
    }

    public void BtnShowDetails(string name)
    {
        // Matches the member's own name, so "Boot" and not the displayed "Boots". An unknown name
        // keeps the present selection.
        if (Array.FindIndex(allEquipments, data => data.name.ToString() == name) is >= 0 and int slot)
            selectedEqui = slot;
        UpdatePlayer();
        UpdateIcon();
        UpdateText();
    }

    public static void BtnSelectPet(int no) => UiManager.Instance.petMain.AssignPet(no);

    public void DeactiveEqupiments() =>
        allCoats.Concat(allBoots).Concat(allBags).Concat(allAxes).Concat(allFlameThrowers).SetActive(false);

    private void UpdateIcon()
    {
        foreach (EquipmentData data in allEquipments)
        {
            // The pet slot has no levels: it shows the pet that is chosen below it, after the empty paw.
            int shown = data.name == Equipments.Pet ? PetMain.Chosen + 1 : data.level;
            (data.uiText.Text, data.uiIcon.Sprite) = ("Lvl" + data.level, data.IconAt(shown));
        }
    }

    private void UpdateText()
    {
        EquipmentData selected = allEquipments[selectedEqui];
        for (int i = 0; i < selectDetailsImgs.Length; i++)
        {
            // A row is shown for each power of the slot, so upgradeIcon needs at least as many
            // entries as upgradeAmount. A slot without powers hides the rows.
            bool shown = i < selected.upgradeAmount.Length;
            selectDetailsImgs[i].Entity.Parent!.SetActive(shown);
            if (shown)
                (selectDetailsImgs[i].Sprite, selectDetailsTxts[i].Text) =
                    (selected.upgradeIcon[i], StatText.Of(selected.upgradeAmount[i]));
        }

        GameManager tuning = GameManager.instance;
        // The order must match allDetails, since the two are paired by position and Zip drops
        // whatever is left over on the longer side.
        float[] stats =
        [
            tuning.maxHealth, UiManager.Instance.playerControler.speedPlayer, tuning.coldResist, PlayerStat.Bag.Saved,
            tuning.minigSpeed, tuning.maxFuel, tuning.range + tuning.spread,
        ];
        foreach ((Label label, float stat) in allDetails.Zip(stats))
            label.Text = StatText.Of(stat);
    }

    private void UpdatePlayer()
    {
        DeactiveEqupiments();
        // The coat is worn whatever is selected, so the figure isn't bare while it shows an axe or
        // boots.
        EquipAsLevel(allCoats, Equipments.Coat.Level());
        Equipments slot = allEquipments[selectedEqui].name;
        (Entity[] models, int pose) = slot switch
        {
            Equipments.FlamThrower => (allFlameThrowers, FlamePose),
            Equipments.Axe => (allAxes, SwingPose),
            Equipments.Bag => (allBags, RestPose),
            Equipments.Coat => (allCoats, CoatPose),
            Equipments.Boot => (allBoots, SwingPose),
            _ => ([], RestPose),
        };
        EquipAsLevel(models, slot.Level());
        playerAnim.SetInt(AnimationStatesHolder.State, pose);
        // Drops the call left by an earlier selection. Without this, picking a second slot after
        // 0.6 seconds would end its pose 0.4 seconds later.
        CancelCalls(nameof(EndPose));
        CallAfter(EndPose, PoseSeconds);
    }

    private void EndPose() => playerAnim.SetInt(AnimationStatesHolder.State, RestPose);
}
