using static Thawline.Content.ShopParts;

namespace Thawline.Content;

/// <summary>The panel that all warehouses share: what is stored, and what more room costs.</summary>
public sealed class WarehousePanel
{
    private const float AmountGap = 18f;

    public WarehousePanel(Entity parent)
    {
        Panel panel = parent.Sheet("Warehouse panel", "Warehouse", color: Palette.Brick).HoldingPlayer();
        panel.CloseButton(() => Shop.BtnWareHouseClose());
        Root = panel.Root;

        // The rows count what a tap takes, which the bubble over the building, counting what is stored, would belie.
        panel.Body.Note($"Each Take moves up to {WareHouseMain.UnitsPerTap}", 22f);
        Stack list = panel.Body.ScrollList(216f, gap: 6f);
        Empty = list.EmptyNote(Glyphs.Worker, "Nothing here yet.\nWorkers bring in what they gather.");
        Rows = [.. Enum.GetValues<CollectableTypes>().Select(kind => Row(list, kind))];

        Stack totals = panel.Body.Row();
        Store = totals.Button("Store", Palette.Sky, height: 68f).OnClick(() => Shop.BtnWarehouseStore()).Hidden();
        TakeAll = totals.Button("Take all", icon: Glyphs.Bag, height: 68f).OnClick(() => Shop.curWarehouse?.BtnCollectAll());

        Button upgrade = panel.Body.UpgradeCard(Capacity, Barn, "Room", "Store more", CollectableTypes.Wood.Icon());
        UpgradeFace = upgrade.OnClick(() => Shop.BtnWarehouseUpgrade()).FacePicture;
        MissingWood = panel.Refusal("Not enough wood");
    }

    public Entity Root { get; }

    public Entity Empty { get; }

    public WareHouseStorage[] Rows { get; }

    /// <summary>Shown only in the plain layout.</summary>
    public Button Store { get; }

    public Button TakeAll { get; }

    public UpgradeData Capacity { get; } = new();

    public Picture UpgradeFace { get; }

    public Entity MissingWood { get; }

    private static WareHouseStorage Row(Stack list, CollectableTypes kind)
    {
        Stack card = list.GoodsCard(kind);
        // "Bag Full" fills its box, and needs air before the button.
        Label amount = card.Caption(size: 28f).Sized(130f, 0f);
        card.Spacing = AmountGap;
        Button take = card.Button("Take", height: 62f).Named("Take " + kind.Key());
        take.OnClick(() => Shop.BtnWareHouseCollect(take));
        return new WareHouseStorage { collectable = kind, collectTxt = amount, collectBtn = take };
    }
}
