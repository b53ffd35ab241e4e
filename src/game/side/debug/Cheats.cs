/*
 * Gives the player resources on demand. The methods named after goods each hand one kind to
 * AddInventory, which does the work through the shared InventoryManager, so that must exist before
 * a button is pressed.
 */
namespace Thawline.Game;

/// <summary>The debug panel's buttons that fill the bag.</summary>
public sealed class Cheats : Component
{
    private const int HugeBag = 10000;

    /// <summary>
    /// Read at each press, so a new amount counts from the next one.
    /// </summary>
    public int noOfRes = 100;

    /// <summary>Ignores the capacity, and leaves the bag's labels as they were.</summary>
    public void AddInventory(CollectableTypes kind)
    {
        AllInventoryAssets entry = InventoryManager.instance.Entry(kind);
        // The bag's total and the kind's own count rise by the same amount, to stay in step.
        InventoryManager.instance.curStorage += noOfRes;
        // Adds and saves in one expression: with 40 held and 100 added, both the entry and the
        // preference become 140.
        Prefs.SetInt(kind.Key(), entry.curCollected += noOfRes);
        // An entry without a slot, or a slot without a clip, just skips the animation.
        entry.Slot?.Find<ClipPlayer>()?.Play();
    }

    /// <summary>
    /// Writes the saved capacity only; nothing here changes the running manager.
    /// </summary>
    public void BagCap() => Prefs.SetInt(InventoryManager.StorageKey, HugeBag);

    public void Wood() => AddInventory(CollectableTypes.Wood);
    public void coal() => AddInventory(CollectableTypes.Coal);
    public void iron() => AddInventory(CollectableTypes.Iron);
    public void gold() => AddInventory(CollectableTypes.Gold);
    public void Rock() => AddInventory(CollectableTypes.Rock);
    public void diamond() => AddInventory(CollectableTypes.Diamond);
    public void leather() => AddInventory(CollectableTypes.Lather);
    public void IronOre() => AddInventory(CollectableTypes.IronPipe);
    public void Hay() => AddInventory(CollectableTypes.Hay);
    public void Bronze() => AddInventory(CollectableTypes.Bronze);
    public void DarkWood() => AddInventory(CollectableTypes.DarkWood);
    public void bamboo() => AddInventory(CollectableTypes.Bamboo);
    public void silver() => AddInventory(CollectableTypes.Silver);
    public void cotton() => AddInventory(CollectableTypes.Cotton);
    public void Apple() => AddInventory(CollectableTypes.Apple);
    public void Potatos() => AddInventory(CollectableTypes.Potatoes);
    public void carrots() => AddInventory(CollectableTypes.Carrots);
    public void IronPipe() => AddInventory(CollectableTypes.IronPipe);
    public void WoodPlank() => AddInventory(CollectableTypes.WoodPlank);
    public void BronzWire() => AddInventory(CollectableTypes.BronzeWire);
    public void GoldBar() => AddInventory(CollectableTypes.GoldBar);
    public void CoalTar() => AddInventory(CollectableTypes.CoalTar);
    public void Gem() => AddInventory(CollectableTypes.Gem);
}
