namespace Thawline.Content;

// A warehouse, and the groves on either side of it that its workers go round.
public sealed partial class Camp
{
    private const int NodesInGrove = 3;
    private const float GroveStart = 4.9f, NodeSpacing = 2f;

    /// <summary>UI units by which the warehouse's full tag stands above its board's top edge.</summary>
    private const float FullTagRise = 10f;

    /// <summary>Where workers rest and unload, on the east side.</summary>
    private static readonly Vector3 Doorstep = new(3f, 0f, -2.4f);

    /// <summary>A warehouse for two kinds, which grow east and west of it.</summary>
    public WareHouseMain Warehouse(Site site, CollectableTypes east, CollectableTypes west)
    {
        WareHouseMain warehouse = Warehouse(site, [east, west]);
        warehouse.inventorys[0].path = Grove(warehouse, east, side: 1f);
        warehouse.inventorys[1].path = Grove(warehouse, west, side: -1f);
        return warehouse;
    }

    public WareHouseMain Warehouse(Site site, IEnumerable<CollectableTypes> kinds)
    {
        var barn = new Entity("Barn");
        barn.Show(BuildingModels.Warehouse, At(0f, 0f, 0.5f));
        Stack board = barn.Bubble(new Vector3(0f, 3.1f, -1.4f), Axis.Vertical);
        Stack counts = board.Row(8f);
        Chip total = board.Amount(Glyphs.Bag, size: 36f);
        var warehouse = new WareHouseMain
        {
            inventorys = [.. kinds.Select(kind =>
                new AllInventoryStored { collectable = kind, uiText = counts.Amount(kind.Icon(), size: 40f).Label })],
            upgrade = CampTable.WarehouseUpgrade(),
            maxStorage = CampTable.WarehouseCapacity,
            uiText = total.Label,
            storedThing = barn.Show(BuildingModels.Stock, At(0f, 0f, 0.5f)),
            // It rides on the board's top edge: tucked into the corner, it covered the first count's digits.
            MaxObj = board.Badge("FULL").CenteredOn(Anchor.TopRight, -8f, FullTagRise).Pulsing().Entity,
            Collect = counts.Entity,
            Collect_Gray = board.Note("Empty").Entity,
            missingTextObj = warehousePanel.MissingWood,
            UpgradeImage = warehousePanel.UpgradeFace,
            Upgrade_Pink = Skins.Key(Palette.Go),
            Upgrade_Gray = Skins.Key(Palette.Stone),
        };
        Raise(warehouse, "Warehouse", site, barn, new(4.4f, 3.6f), ShopParts.Barn, "Warehouse").wareHouse = warehouse;
        warehouse.Entity.StandingRoom(Pads.Radius, Site.PadOffset);
        warehouse.camUnlock = MapCamera.Framing(warehouse.Entity, Site.PadOffset).Entity;
        return warehouse;
    }

    private Entity[] Grove(WareHouseMain warehouse, CollectableTypes kind, float side)
    {
        const float StandOff = 1.35f;
        Entity grove = warehouse.Entity.Child(kind.Key() + " grove").Hidden();
        Entity round = warehouse.Entity.Child(kind.Key() + " round");
        warehouse.lockedObjs = [.. warehouse.lockedObjs, grove];
        round.Child("Rest", Doorstep.WithX(Doorstep.X * side));
        for (int i = 0; i < NodesInGrove; i++)
        {
            var spot = new Vector3((GroveStart + i * NodeSpacing) * side, 0f, -0.2f - i * 0.7f);
            grove.Adopt(Tended.Node(kind, Noise.Hash(i, (int)kind)).Entity).LocalPosition = spot;
            map.Claim(grove.ToWorld(spot).XZ(), 1f);
            round.Child("Stop", spot - Vector3.UnitZ * StandOff);
        }
        foreach (Entity stop in round.Children)
            map.Claim(stop.Position.XZ(), 1f);
        return [.. round.Children];
    }
}
