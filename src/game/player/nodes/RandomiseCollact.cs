namespace Thawline.Game;

/// <summary>A patch of pickups, its children, of which only a share shows at a time.</summary>
public sealed class RandomiseCollact : Component
{
    private const float SetupDelay = 1f;

    /// <summary>Set as a reduction of the game's percentage; from the start on, the percentage itself.</summary>
    public int spawnPer;

    public int maxItems, curItems;

    public void SetupStartItems()
    {
        maxItems = spawnPer * Entity.Children.Count / 100;
        foreach (Entity child in Entity.Children)
            child.Get<TakeSingle>().Deactive();
        curItems = 0;
        for (int wanted = Math.Clamp(maxItems, 1, Math.Max(Entity.Children.Count, 1)); wanted > 0; wanted--)
            ShowOne();
    }

    public void SpawnRandom()
    {
        curItems = Math.Max(curItems, 0);
        if (curItems < maxItems)
            ShowOne();
    }

    protected override void OnStart()
    {
        spawnPer = (int)GameManager.instance.spawnPer - spawnPer;
        CallAfter(SetupStartItems, SetupDelay);
    }

    private void ShowOne()
    {
        List<TakeSingle> hidden = [.. Entity.Children.Select(child => child.Get<TakeSingle>()).Where(pickup => !pickup.isActive)];
        if (hidden.Count == 0)
            return;
        Dice.Pick(hidden).Active();
        curItems++;
    }
}
