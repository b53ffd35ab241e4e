/*
 * Builds the errands done at buildings, machines and workers. Most join the same steps lazily:
 * walk to a pad until its panel opens, then press a button there, with a reading of the value that
 * the press should change. The panels given last to an Errand are those whose buttons
 * Interruptions leaves alone, so a panel missing from that list may have its close button pressed
 * in mid-job. Errand itself ends the sequence after its time limit.
 */
using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

// Trading, building and looking after the workers.
internal sealed partial class Jobs
{
    private const float AtWorker = 1.5f;

    private SellUpgrade Shop => world.Hub.sellUpgrade;

    /// <summary>Sells each kind for as long as some of it can be spared.</summary>
    public Errand Sell(BuildingMain market, Func<CollectableTypes, int> spare) => new(
        "Sell",
        OpenTab(market, Shop.sellUi, Shop.upgradeUi, "Sell tab").Concat(Shop.allResources.SelectMany(row => Selling(row, spare))),
        Shop.sellUi, Shop.upgradeUi);

    /// <summary>
    /// Flame stats are sold on a panel of their own, which opens straight from the pad; the others
    /// share a building with the sell panel and need the right tab. The row's button is looked up
    /// when the errand is made, not on arrival.
    /// </summary>
    public Errand Buy(BuildingMain shop, UpgradeData row)
    {
        PlayerStat stat = PlayerStat.Named(row.name);
        IEnumerable<Move> buying = Press(row.priceTxt!.Entity.Parent!.Get<Button>(), () => stat.Level);
        return stat.IsFlame
            ? new($"Buy {row.name}", StepOn(shop.Pad, () => Shop.flameUpgradeUi.IsActive).Concat(buying), Shop.flameUpgradeUi)
            : new(
                $"Buy {row.name}",
                OpenTab(shop, Shop.upgradeUi, Shop.sellUi, "Upgrade tab").Concat(buying),
                Shop.sellUi, Shop.upgradeUi);
    }

    public Errand BuyBed(BuildingMain tent) => new(
        "Buy a bed",
        StepOn(tent.Pad, () => Shop.tentUpgradeUi.IsActive)
            .Concat(Press(ButtonOn(Shop.tentUpgradeUi, "Buy Beds"), () => tent.maxNpc)),
        Shop.tentUpgradeUi);

    public Errand Build(EquipmentUpgrade station) => new(
        $"Build {station.equipmentName}",
        StepOn(station.Pad, () => station.uiCanvas.IsActive)
            .Concat(Press(ButtonOn(station.uiCanvas, $"Upgrade {station.equipmentName}"), () => station.equipmentName.Level())),
        station.uiCanvas);

    /// <summary>
    /// The warehouse must have a row for this kind, as First throws when it finds none.
    /// </summary>
    public Errand Visit(WareHouseMain warehouse, CollectableTypes kind) => new(
        $"Fetch {kind} from the warehouse",
        StepOn(warehouse.Pad, () => Shop.warehouseUi.IsActive)
            .Concat(Press(Shop.wareHouseRes.First(row => row.collectable == kind).collectBtn, () => Held(kind)))
            .Concat(RestWhile(() => warehouse.isCollecting, seconds: 2f)),
        Shop.warehouseUi);

    /// <summary>
    /// The rest before ordering lets go of the joystick. Hands drags a slider only with the pointer
    /// up, and Ordering gives its slide once, so a slide sent too early would be spent on the
    /// release. Ordering is wrapped in a lambda because it reads the machine's amounts as soon as
    /// it is called.
    /// </summary>
    public Errand Convert(ConvertorMain machine, int batches) => new(
        $"Make {batches} {machine.outResource}",
        StepOn(machine.Pad, () => machine.sliderGo.IsActive).Concat(Legs.Hold(Move.Rest, AnswerSeconds))
            .Concat(Then(() => Ordering(machine, batches))),
        machine.sliderGo);

    /// <summary>
    /// The reading is the shelf size, the same number by which Chronicle notes an upgrade.
    /// </summary>
    public Errand SpeedUp(ConvertorMain machine) => new(
        $"Upgrade the {machine.Entity.Name}",
        StepOn(machine.Pad, () => machine.sliderGo.IsActive)
            .Concat(Press(ButtonOn(machine.sliderGo, "Upgrade"), () => machine.OutPutStorage)),
        machine.sliderGo);

    /// <summary>
    /// The shelf has its own pad, apart from the one that opens the machine's panel. Waiting ends
    /// when the bag is full or both counts are down to zero.
    /// </summary>
    public Errand Collect(ConvertorMain machine) => new(
        $"Collect {machine.outResource}",
        legs.WalkTo(machine.Spot + Converters.ShelfPadOffset.XZ(), OnPad)
            .Concat(RestWhile(() => Room > 0 && machine.outCount + machine.CollectingOutCount > 0, seconds: 10f)));

    /// <summary>Standing by a worker thaws it, or feeds it.</summary>
    public Errand Tend(NPCmain worker) => new($"Tend {worker.npcName}", legs.WalkTo(worker.Spot, AtWorker)
        .Concat(Legs.Hold(Move.Rest, AnswerSeconds))
        .Concat(RestWhile(() => !worker.unlocked && !Player.isFreezing, seconds: 6f)));

    public Errand Assign(NPCmain worker) => new($"Give {worker.npcName} a job", legs.WalkTo(worker.Spot, OffFire)
        .Concat(Press(ButtonOn(worker.changeColleCanvas, $"Gather {worker.thingToCollect.Key()}"), () => worker.tutoAssign)));

    /// <summary>
    /// Both conditions are asked again before each press, so selling stops as soon as the caller's
    /// spare amount reaches zero. As an iterator it looks at the button only when its turn comes,
    /// after the tab has been dealt with.
    /// </summary>
    private static IEnumerable<Move> Selling(ResourcesData row, Func<CollectableTypes, int> spare)
    {
        while (row.button.IsUsable && spare(row.name) > 0)
        {
            foreach (Move move in Press(row.button, () => Held(row.name)))
                yield return move;
        }
    }

    // The middle of a batch's stretch of the bar is safest to aim at.
    private static IEnumerable<Move> Ordering(ConvertorMain machine, int batches)
    {
        // For 2 batches of 3 on a bar of 12, the stretch runs from 0.5 to 0.75 and the share is
        // 2.5 * 3 / 12 = 0.625. The lower bound of 1 keeps an empty machine from dividing by zero.
        float share = (batches + 0.5f) * machine.giveAmount / Math.Max(machine.maxAmount, 1);
        return Press(machine.slider.convertCol, () => Held(machine.inResource))
            .Prepend(new Move.Slide(machine.slider.slider, share));
    }

    /// <summary>
    /// The shop may open on either panel, so arriving ends with whichever shows. The tab that leads
    /// to the wanted panel is looked for on the other one.
    /// </summary>
    private IEnumerable<Move> OpenTab(BuildingMain market, Entity wanted, Entity other, string tab) =>
        StepOn(market.Pad, () => wanted.IsActive || other.IsActive).Concat(Press(ButtonOn(other, tab), () => wanted.IsActive));
}
