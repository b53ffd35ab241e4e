namespace Thawline.Game;

/// <summary>A worker's tool. Every few hits win a unit from the node.</summary>
public sealed class NpcWork : Component
{
    public int hit;
    public int maxHit = 2;
    public Entity? target;
    public CollectableTypes thingToCollect;

    public NPCmain main => Entity.FindInParents<NPCmain>()!;

    public void ChangeThingToCollect(CollectableTypes kind) => thingToCollect = kind;

    /// <summary>Raised by the swing's clip.</summary>
    public void BoatHit()
    {
        // A felled node loses its tag, and has nothing more to give.
        if (!target.Exists() || target.Tag != Tags.Objects || target.Find<TakeDamage>() is not { } node)
            return;
        if (node.collectableTypes != thingToCollect)
            return;
        if (++hit >= maxHit)
        {
            hit = 0;
            if (main.TryCarry(thingToCollect))
                InventoryManager.instance.CollectDoubleJump(
                    thingToCollect, target, node.GetRandBreakPoint(), Entity, true, false, 1);
            node.Damage();
        }
        node.MakeItVibrate();
    }
}
