namespace Thawline.Content;

/// <summary>Keeps the bag's label and bar in step with its load.</summary>
internal sealed class BagGauge(InventoryManager bag, Picture fill) : Component, ILateUpdate
{
    private (int Load, int Capacity) shown = (-1, -1);

    public void OnLateUpdate()
    {
        if (shown == (bag.curStorage, bag.storageCapacity))
            return;
        shown = (bag.curStorage, bag.storageCapacity);
        bag.storageTxt.Text = $"{shown.Load}/{shown.Capacity}";
        fill.Fill = shown.Load / (float)shown.Capacity;
    }
}
