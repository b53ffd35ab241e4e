namespace Thawline.Game;

/// <summary>Takes what it needs out of the player's bag, a unit at a time, and saves what is still missing.</summary>
public abstract class NeedFeeder : Component
{
    private const float UnitSeconds = 0.01f;

    public required Collections[] allNeeds;
    public Entity? player;
    public bool isCollecting;

    private string[]? needKeys;

    protected abstract bool AcceptsUnits { get; }

    /// <summary>Where the delivered pieces fly.</summary>
    protected abstract Entity Mouth { get; }

    protected virtual string NeedKeySuffix => "curCollection";

    protected virtual float SecondsPerUnit => UnitSeconds;

    /// <summary>A completed level is being shown, which ends the pass.</summary>
    protected virtual bool IsGrowing => false;

    protected bool AllNeedsMet => Array.TrueForAll(allNeeds, static need => need.curCollection < 1);

    public void StartCollection(Entity from)
    {
        player = from;
        isCollecting = true;
        StartRoutine(TakeFromPlayer());
    }

    /// <summary>One pass: at most one unit of each need. It finishes even if the player walks away.</summary>
    public IEnumerator<Delay> TakeFromPlayer()
    {
        bool delivered = false;
        for (int i = 0; i < allNeeds.Length; i++)
        {
            if (!TakeUnit(i))
                continue;
            if (IsGrowing)
                break;
            delivered = true;
            yield return Delay.Seconds(SecondsPerUnit);
        }

        yield return Delay.EndOfFrame;
        isCollecting = false;
        if (!delivered)
            OnFruitlessPass();
    }

    /// <summary>Runs after each delivered unit, and acts once nothing is missing.</summary>
    public abstract void CheckForUpgrade();

    protected override void OnDisable() => isCollecting = false;

    protected virtual Vector3 PieceStart(Entity giver) => giver.Position;

    protected virtual void OnTakenFromBag(CollectableTypes kind) { }

    protected virtual void OnFruitlessPass() { }

    protected string NeedKey(int need) =>
        (needKeys ??= [.. Enumerable.Range(0, allNeeds.Length).Select(i => Entity.Name + i + NeedKeySuffix)])[need];

    protected void ShowNeeds()
    {
        foreach (Collections need in allNeeds)
            need.ShowMissing();
    }

    /// <summary>Counts one unit as delivered, whoever paid for it.</summary>
    protected void Receive(int index, Vector3 from)
    {
        Collections need = allNeeds[index];
        Prefs.SetInt(NeedKey(index), --need.curCollection);
        InventoryManager.instance.CollectSingleJump(need.collectable, from, Mouth, 1, false);
        need.ShowMissing();
        CheckForUpgrade();
    }

    private bool TakeUnit(int index)
    {
        CollectableTypes kind = allNeeds[index].collectable;
        InventoryManager bag = InventoryManager.instance;
        if (allNeeds[index].curCollection < 1 || !AcceptsUnits || !player.Exists() || bag.GetResourceCollNo(kind) < 1)
            return false;
        bag.RemoveInventory(kind, 1, false);
        OnTakenFromBag(kind);
        Receive(index, PieceStart(player));
        return true;
    }
}
