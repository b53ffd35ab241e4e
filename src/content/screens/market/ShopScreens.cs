/*
 * Assembles one SellUpgrade from the stat and tent panels built here and the sell and warehouse
 * panels passed in. The stat rows and the tent row are made first and shared: UpgradeCard puts its
 * labels and icon into them, and SellUpgrade receives the same objects, so it can reach what the
 * cards show. Taps look the shop up through UiManager when they happen, not while the panels are
 * being built.
 */
using static Thawline.Content.ShopParts;

namespace Thawline.Content;

/// <summary>Builds the shop with all its panels: selling, the two stat lists, the warehouse and the tent.</summary>
public static class ShopScreens
{
    private const float CloseUpDistance = 17f;

    public static SellUpgrade Build(Entity parent, Entity player, Entity mainCamera, SellPanel sell, WarehousePanel warehouse)
    {
        UpgradeData[] stats = StatTable.Rows();
        UpgradeData tent = new();
        // The initialisers run from top to bottom. Both StatPanel calls must stay above tutoBag
        // and tutoFuel, because UpgradeCard sets the priceTxt that PointerAt reads; moved higher,
        // the pointers would meet a null label.
        return new SellUpgrade
        {
            allUpgrades = stats,
            player = player,
            coinImg = Glyphs.Coin,
            rvIcon = sell.VideoButton.IconPicture,
            noMoneyClr = TooDear,
            allResources = sell.Rows,
            sellUi = sell.Root,
            noResource = sell.NoResource,
            rvMulTxt = sell.Multiplier,
            tutoSellAll = sell.SellAllPointer,
            tutoSellCoal = sell.PointerAt(CollectableTypes.Coal),
            tutoSellIron = sell.PointerAt(CollectableTypes.Iron),
            upgradeUi = StatPanel(parent.Sheet("Stat panel", "Market", color: Palette.Warning), stats, flame: false),
            flameUpgradeUi = StatPanel(parent.Sheet("Flame panel", "Armory", color: Palette.Ember), stats, flame: true),
            tutoBag = PointerAt(stats, PlayerStat.Bag),
            tutoFuel = PointerAt(stats, PlayerStat.Fuel),
            mainCam = mainCamera,
            upgradeCam = CloseUp(player),
            tentUpgrade = tent,
            tentUpgradeUi = TentPanel(parent, tent),
            wareHouseRes = warehouse.Rows,
            warehouseUi = warehouse.Root,
            warehouseUpgrade = warehouse.Capacity,
            storeBtn = warehouse.Store,
            storeTxt = warehouse.Store.Caption(size: 28f),
            collectBtn = warehouse.TakeAll,
            collectTxt = warehouse.TakeAll.Caption(size: 28f),
            warehouseEmpty = warehouse.Empty,
            collectClr = Palette.Go.Lighter(0.3f),
            fullClr = Palette.Warning,
        };
    }

    private static Entity StatPanel(Panel panel, UpgradeData[] stats, bool flame)
    {
        panel.HoldingPlayer().CloseButton(flame ? () => Shop.ButtonCloseFlameUpgrade() : () => Shop.ButtonCloseBag());
        if (!flame)
            panel.MarketTabs(selling: false);
        Stack list = panel.Body.Well(4f).Padded(10f);
        // Both panels are given the whole table and keep the rows whose IsFlame matches, so each
        // stat lands on exactly one of them.
        foreach (UpgradeData row in stats.Where(row => PlayerStat.Named(row.name).IsFlame == flame))
        {
            (string title, string effect, Sprite icon) = PlayerStat.Named(row.name).Look();
            list.UpgradeCard(row, icon, title, effect).OnClick(() => Shop.ButtonUpgrade(row.name));
        }
        return panel.Root;
    }

    /// <summary>
    /// A row keeps its price label but not its button, so this climbs from the label to its parent.
    /// It needs the card to be built already, and the label to stay a direct child of the button.
    /// </summary>
    private static Entity PointerAt(UpgradeData[] stats, PlayerStat stat) =>
        stats.First(row => row.name == stat.Name).priceTxt!.Entity.Parent!.Get<Button>().Pointer();

    private static Entity TentPanel(Entity parent, UpgradeData row)
    {
        Panel panel = parent.Sheet("Tent panel", "Tent", color: Palette.Teal).HoldingPlayer();
        panel.CloseButton(() => Shop.BtnTentClose());
        // The picture starts empty; Following fills it once curTent is set, and again when the
        // tent or its maxNpc changes.
        panel.Body.Icon(null, 150f).Named("Tents").Following(() => Shop.curTent);
        // While curTent is null the row counts as not maxed. With maxNpc at 4 and MaxLimit at 4 it
        // is maxed: the button is disabled, and the coin, arrow and next value disappear.
        panel.Body.UpgradeCard(row, Glyphs.Worker, "Beds", "Each brings a new worker",
            maxed: () => Shop.curTent is { } tent && tent.maxNpc >= tent.MaxLimit).OnClick(() => Shop.BtnTentUpgrade());
        return panel.Root;
    }

    // Looks at a point to the lower right of the player, which keeps the player clear of the panel in any window.
    private static Entity CloseUp(Entity player) =>
        MapCamera.Framing(player, new Vector3(1.5f, 0f, 0f), CloseUpDistance, 42f).Entity;
}
