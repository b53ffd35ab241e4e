namespace Thawline.Game;

/// <summary>Lands the axe when the cut animation says so.</summary>
public sealed class WorkWithAnim : Component
{
    private const int HitVibration = 45;

    /// <summary>Where the pieces fly.</summary>
    public required Entity player;

    /// <summary>The hits that one size of a node takes from this axe.</summary>
    public int maxHit = 2;

    public readonly List<Entity> allTarget = [];

    public void BoatHit()
    {
        DropSpent();
        for (int i = 0; i < allTarget.Count; i++)
            Strike(allTarget[i].Get<TakeDamage>());
        DropSpent();
    }

    private void DropSpent() => allTarget.RemoveAll(static node => !node.IsActive || node.Tag != Tags.Objects);

    private void Strike(TakeDamage node)
    {
        if (!node.isMountain)
            Chip(node);
        node.MakeItVibrate();
        AudioManager.Play(sounds => sounds.cut);
        AudioManager.Instance.MakeVibrate(VibrationType.Low, HitVibration);
    }

    private void Chip(TakeDamage node)
    {
        if (node.changeMaxHit)
            node.maxHit = maxHit;
        UiManager.Instance.tutorial.InventoryByCut(node.collectableTypes);
        for (int pieces = Dice.Range(0, node.resNo); pieces > 0; pieces--)
            InventoryManager.instance.CollectDoubleJump(node.collectableTypes, node.Entity, node.GetRandBreakPoint(), player);
    }
}
