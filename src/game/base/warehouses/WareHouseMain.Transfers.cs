namespace Thawline.Game;

// A unit leaves one holder and joins the other in the same frame, so neither a full bag nor a quit can lose it.
public sealed partial class WareHouseMain
{
    /// <summary>The most that one tap on a kind's row takes out; the row shows what its tap takes.</summary>
    public const int UnitsPerTap = 10;

    private const float SoonestBagRefresh = 1.5f;
    private const float LatestBagRefresh = 2f;

    /// <summary>The worker being unloaded, or the last one that was.</summary>
    public Worker? npc;

    private int transfers;

    public bool isCollecting => transfers > 0;

    private static int BagRoom => Math.Max(Bag.storageCapacity - Bag.curStorage, 0);

    public static bool IsBagFull() => BagRoom == 0;

    public int GetCollectNo(CollectableTypes collectable) => Math.Min(GetNoBagFull(collectable), BagRoom);

    public int GetNoBagFull(CollectableTypes collectable) => Math.Min(RowOf(collectable)?.curStorage ?? 0, UnitsPerTap);

    public int GetCollectNo() => Math.Min(curStorage, BagRoom);

    public int GetStoreNo() => Math.Min(maxStorage - curStorage, Bag.GetResourceCollNo(CollectableTypes.Wood));

    /// <summary>Unloads the worker on <paramref name="_player"/>. The player's own goods are never taken.</summary>
    public void StoreInventory(bool isPlayer, Entity? _player, CollectableTypes collectable)
    {
        if (isPlayer || _player?.Find<Worker>() is not { } worker)
            return;
        if (IsStoreFull())
        {
            worker.WaitForRoom();
        }
        else if (!isCollecting)
        {
            npc = worker;
            StartRoutine(TakeFromNPC(collectable));
        }
    }

    public void RemoveInventory(Entity? _player, CollectableTypes collectable)
    {
        int units = GetCollectNo(collectable);
        if (units <= 0)
            return;
        Bag.ResAnimUi(collectable);
        StartRoutine(GiveToPlayer(RowOf(collectable)!, units, _player ?? sellUpgrade.player));
    }

    /// <summary>Hands over as much of everything as the bag can take.</summary>
    public void BtnCollectAll()
    {
        foreach (AllInventoryStored row in inventorys)
            StartRoutine(GiveToPlayer(row, row.curStorage, sellUpgrade.player));
    }

    /// <summary>Unloads the current worker, whatever it carries.</summary>
    public IEnumerator<Delay> TakeFromNPC() => TakeFromNPC(npc?.Load ?? default);

    /// <summary>Gives nothing, and counts the stock again a moment later.</summary>
    public IEnumerator<Delay> GiveToPlayer()
    {
        yield return Delay.Seconds(Handover.UnitSeconds);
        CountStock();
    }

    private IEnumerator<Delay> TakeFromNPC(CollectableTypes kind)
    {
        if (npc is not { } worker || RowOf(kind) is not { } row)
            yield break;
        transfers++;
        while (worker.IsReadyToUnload && !IsStoreFull())
        {
            worker.collected--;
            ChangeStock(row, 1);
            Bag.CollectSingleJump(kind, worker.Entity.Position, Entity, 1, false);
            yield return Delay.Seconds(Handover.UnitSeconds);
        }

        transfers--;
        if (IsStoreFull())
            worker.WaitForRoom();
    }

    private IEnumerator<Delay> GiveToPlayer(AllInventoryStored row, int units, Entity receiver)
    {
        transfers++;
        for (; units > 0 && row.curStorage > 0 && !IsBagFull(); units--)
        {
            Bag.AddInventory(row.collectable, 1, false, Dice.Range(SoonestBagRefresh, LatestBagRefresh));
            ChangeStock(row, -1);
            Bag.CollectSingleJump(row.collectable, Entity.Position, receiver, 1, false);
            yield return Delay.Seconds(Handover.UnitSeconds);
        }
        transfers--;
    }

    // Routines end with the entity, without getting to count themselves out.
    protected override void OnDisable() => transfers = 0;

    private void ChangeStock(AllInventoryStored row, int units)
    {
        row.curStorage += units;
        Prefs.SetInt(CountKey(row), row.curStorage);
        CountStock();
        ShowData();
        sellUpgrade.RefreshWareHouse(this);
    }
}
