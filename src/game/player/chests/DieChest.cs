namespace Thawline.Game;

/// <summary>Holds what the player carried on dying, for a while.</summary>
public sealed class DieChest : Component, ITriggerEnter, ITriggerStay
{
    private const float ModelScale = 0.5f, PieceInterval = 0.01f;
    private const int BigHaul = 20, ThinningFactor = 4, MostPieces = 5;

    /// <summary>Where the contents are on show.</summary>
    public required Entity[] resPoints;

    /// <summary>In the order of the bag's entries.</summary>
    public required AllInventoryAssets[] AllInventories;

    public bool isCollecting;
    public int totalCollectedRes;

    private IEnumerable<AllInventoryAssets> Contents => AllInventories.Where(entry => entry.curCollected > 0);

    public void OnTriggerEnter(Collider other)
    {
        if (!isCollecting && other.IsLivingPlayer())
            StartRoutine(HandBack(other.Entity));
    }

    // Whoever was on it while dead, or comes back to life on it, never enters it again.
    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    public void SetResources()
    {
        List<Template> models = [.. Contents.Select(entry => entry.breakedSingJump).OfType<Template>()];
        for (int i = 0; i < resPoints.Length && models.Count > 0; i++)
        {
            Template model = i < models.Count ? models[i] : Dice.Pick(models);
            model.Spawn(resPoints[i].Position, resPoints[i].Rotation, Entity).LocalScale = new Vector3(ModelScale);
        }
        totalCollectedRes = Contents.Sum(entry => entry.curCollected);
    }

    /// <summary>How many flying pieces stand for the units of one kind.</summary>
    public int SetCollectedMesh(int count)
    {
        int pieces = IdlePlayerController.GetCollectedLoop(count);
        return totalCollectedRes > BigHaul ? Math.Clamp(pieces / ThinningFactor, 1, MostPieces) : pieces;
    }

    protected override void OnStart()
    {
        SetResources();
        Entity.Destroy(GameManager.instance.timeToCollect);
    }

    private IEnumerator<Delay> HandBack(Entity player)
    {
        isCollecting = true;
        // The units go back at once, so that neither the chest's end nor the game's can come between two kinds.
        foreach (AllInventoryAssets entry in Contents)
            InventoryManager.instance.AddInventory(entry.name, entry.curCollected);
        foreach (AllInventoryAssets entry in Contents)
        {
            for (int piece = SetCollectedMesh(entry.curCollected); piece > 0; piece--)
            {
                InventoryManager.instance.CollectSingleJump(entry.name, Entity.Position, player);
                yield return Delay.Seconds(PieceInterval);
            }
        }

        Effects.Play(GameManager.instance.partGiftSpawn, Entity.Position);
        Entity.Destroy();
    }
}
