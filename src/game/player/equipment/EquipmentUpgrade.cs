/*
 * Sells the next level of one equipment slot at a bench in the world. Opening the panel refreshes
 * prices and stock, and OnUpdate keeps the stock check current while it is open. A purchase takes
 * the goods and raises the level at once; the fill bar only delays the popup and the piece that
 * hops to the player. The slot data, and the popup that HandOver shows, belong to the shared
 * EquipmentSystem.
 */
namespace Thawline.Game;

/// <summary>A station that makes the next level of one piece of equipment, for a price in goods paid all at once.</summary>
public sealed class EquipmentUpgrade : Component, IUpdate
{
    private const float BuildSeconds = 3f;

    public required Equipments equipmentName;
    public Animator? anim;
    public required Entity uiCanvas;
    public required Label levelTxt;
    public required Picture equipImg;
    public required Picture upgradeBtn;
    public required EquipUi[] allEquipUis;
    public required Entity FillCanvas;
    public required Picture fillBar;
    public required Picture fillBarIcon;
    public required Entity MissingText;
    public List<Entity> NextUpgrade = [];
    public string? tutoName;
    public bool canUpgrade;

    /// <summary>The largest cost that the bag lacks, which a meteor may bring.</summary>
    public CollectableTypes meteor_res;

    /// <summary>
    /// The full cost of meteor_res, not the shortfall. Zero when nothing is lacking, and meteor_res
    /// then keeps its last value.
    /// </summary>
    public int meteor_resNo;

    private Tween? building;
    /// <summary>
    /// Starts at -1, which differs from level 0, so that a new station's first SetUi writes the
    /// costs.
    /// </summary>
    private int shownLevel = -1;

    public EquipmentSystem equipmentSystem => UiManager.Instance.equipmentSystem;

    public int equipNo { get; private set; }

    /// <summary>
    /// Valid once Refresh has set equipNo; before that it would be the first slot.
    /// </summary>
    private EquipmentData Slot => equipmentSystem.allEquipments[equipNo];

    public void OnUpdate()
    {
        if (uiCanvas.IsActiveSelf)
            SetUi();
    }

    public void OpenUpgradeCanvas() => ShowPanel(true);

    public void CloseUpgradeCanvas() => ShowPanel(false);

    public void BtnUpgradeClicked()
    {
        Log.Verbose("Clicked");
        UpgradeEquipment();
    }

    /// <summary>
    /// Shows the model one level ahead of the player's: at level 1 the entry at index 2. At the top
    /// level the clamp in EquipAsLevel keeps the last model on show.
    /// </summary>
    public void ShowNextWeapon(int level) => EquipmentSystem.EquipAsLevel([.. NextUpgrade], level + 1);

    public void UpgradeEquipment()
    {
        // Stock may have changed since the panel was last drawn, so canUpgrade is worked out again
        // before anything is paid.
        Refresh();
        if (!canUpgrade)
        {
            MissingText.SetActive(true);
            AudioManager.Play(a => a.noMoney);
            UiManager.Instance.rvAdsMain.SpawnMeteorRvAds(meteor_res, meteor_resNo);
            return;
        }

        // A piece still on the bench is handed over first.
        building?.Complete();
        // Must come before the upgrade, which refreshes the slot: paid afterwards, the price would
        // be that of the level after this one.
        Pay();
        equipmentSystem.UpgradeEquipment(equipmentName);
        // The slot now holds the new level, so the bar and the handover show the piece just
        // bought.
        StartBuilding(Slot.level);
        equipmentSystem.UpgradeShow(equipmentName);
        if (!string.IsNullOrEmpty(tutoName))
            UiManager.Instance.tutorial.TutoTaskComplete(tutoName, false, 0, true);
        ShowPanel(false);
    }

    protected override void OnCreate() => uiCanvas.SetActive(false);

    protected override void OnStart() => Refresh();

    private void ShowPanel(bool shown)
    {
        // A repeated open or close leaves hideUi alone, so a close on a panel that isn't open
        // can't bring the interface back during the popup.
        if (uiCanvas.IsActiveSelf == shown)
            return;
        Refresh();
        MissingText.SetActive(false);
        uiCanvas.SetActive(shown);
        UiManager.Instance.hideUi = shown;
    }

    private void Refresh()
    {
        // Gives -1 if the slot isn't listed, and Slot would then throw. The index comes first,
        // since the steps below read Slot.
        equipNo = Array.FindLastIndex(equipmentSystem.allEquipments, data => data.name == equipmentName);
        equipmentSystem.SetData();
        SetUi();
        ShowNextWeapon(Slot.level);
    }

    private void SetUi()
    {
        // Labels and icons change only with the level, while colours and the button follow the bag
        // on each pass.
        if (shownLevel != Slot.level)
            ShowCosts();
        (canUpgrade, meteor_resNo) = (true, 0);
        foreach (EquipUi row in allEquipUis)
        {
            int cost = Slot.CostOf(row.collectable);
            bool held = InventoryManager.instance.GetResourceCollNo(row.collectable) >= cost;
            row.uiText.Color = held ? equipmentSystem.haveResClr : equipmentSystem.haveNotResClr;
            canUpgrade &= held;
            // With costs of 10 and 30 both lacking, the 30 wins. On a tie the earlier row stays.
            if (!held && cost > meteor_resNo)
                (meteor_res, meteor_resNo) = (row.collectable, cost);
        }
        upgradeBtn.Sprite = canUpgrade ? equipmentSystem.upgActiveBtn : equipmentSystem.upgDeativeBtn;
    }

    private void ShowCosts()
    {
        shownLevel = Slot.level;
        levelTxt.Text = "LEVEL " + (shownLevel + 1);
        equipImg.Sprite = Slot.IconAt(shownLevel + 1);
        foreach (EquipUi row in allEquipUis)
        {
            int cost = Slot.CostOf(row.collectable);
            row.uiText.Text = cost.ToString();
            // A kind that isn't asked for costs 0: its row is hidden, and it can't block the
            // upgrade.
            row.uiText.Entity.Parent!.SetActive(cost > 0);
        }
    }

    private void Pay()
    {
        InventoryManager bag = InventoryManager.instance;
        (CollectableTypes Kind, int Units)[] goods =
        [
            .. Slot.AllNeeds
                .Where(need => bag.GetResourceCollNo(need.collectable) >= need.curMaxCollection)
                .Select(need => (need.collectable, need.curMaxCollection)),
        ];
        // The list is complete before anything is taken, so a removal can't alter which goods are
        // paid, and the handover shows the same ones.
        foreach ((CollectableTypes kind, int units) in goods)
            bag.RemoveInventory(kind, units, false);
        StartRoutine(Handover.Show(goods, Entity));
    }

    private void StartBuilding(int level)
    {
        anim?.SetTrigger("Upgrade");
        fillBarIcon.Sprite = Slot.IconAt(level);
        FillCanvas.SetActive(true);
        // The level is captured here, so that this piece is handed over with its own level even if
        // the slot has moved on.
        building = fillBar.TweenFill(1f, BuildSeconds).OnComplete(() => HandOver(level));
    }

    private void HandOver(int level)
    {
        UiManager hub = UiManager.Instance;
        (building, fillBar.Fill, hub.hideUi) = (null, 0f, true);
        FillCanvas.SetActive(false);
        // Reset before the popup appears, or time left from an earlier one would cut it short.
        // EquipmentSystem clears hideUi when the time is up.
        equipmentSystem.UpgradeUiTime = 0f;
        equipmentSystem.UpgradeCanvas.SetActive(true);
        InventoryManager.instance.CollectEquipment(Entity.Position, hub.playerControler.Entity, equipmentName, level);
        Feedback.Unlocked(Entity);
        GameAnalyticsManager.Instance.SendUpgradeEvent(Entity.Name, level);
    }
}
