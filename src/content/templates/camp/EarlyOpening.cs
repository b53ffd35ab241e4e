namespace Thawline.Content;

/// <summary>
/// Opens the market before the zone has reached it if the bag is full. Nothing else would take the wrong goods, and so make
/// room for those that the fire wants.
/// </summary>
public sealed class EarlyOpening(TriggerScript pad) : Component, IUpdate
{
    public void OnUpdate()
    {
        if (pad.inMask)
            Enabled = false;
        else if (!InventoryManager.instance.HasRoom || pad.market!.unLocked)
            pad.AllThingsInMask();
    }
}
