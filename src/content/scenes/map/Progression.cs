namespace Thawline.Content;

/// <summary>The managers that know how far the player has come, and the chain of fires that leads to a land's ship.</summary>
public static class Progression
{
    public static void Install(Map map)
    {
        map.Ui.unlockManager = map.Managers.Add(new UnlockManager
        {
            allCollactable = [.. ResourceKinds.All.Select(kind => new LockCollactable { collectable = kind })],
        });
        map.Ui.tutorial = map.Managers.Add(TutorialScreen.Build(map));
    }

    /// <summary>The first fire burns and the second waits cold. Lighting one reveals the next, and the last the ship.</summary>
    public static void PlaceChain(Map map, Cost[][][] fires, ShipManager ship, WinScreen ending)
    {
        UnlockManager unlocks = map.Ui.unlockManager;
        Entity[] links = [.. map.Land.Fires.Zip(fires, (site, levels) => map.Campfire(site, levels).Entity), ship.Entity.Parent!];
        for (int i = 2; i < links.Length; i++)
            unlocks.Row(unlocks.arrivalLevel + i - 1).Add(links[i].Hidden());
        map.Ui.shipManager = ship;
        map.Ui.winScreen = ending.Build(map, ship.ShipParts[0].Parent!);
    }
}
