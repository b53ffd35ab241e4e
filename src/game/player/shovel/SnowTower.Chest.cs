/*
 * Covers the time from the tower's fall to its return. OpenChest runs when the last hit lands;
 * PayReward starts when the player touches the fallen tower, pays each stocked kind in turn and
 * then calls Rise, which shuts the chest and makes the tower breakable again. SetCollectedMesh
 * leaves its second result in curCollectedRes, which the payout reads straight afterwards.
 */
namespace Thawline.Game;

// The chest on top, and how it pays.
public sealed partial class SnowTower
{
    private const int MostPieces = 5;
    private const int RichStock = 50;
    private const int RichThinning = 4;
    private const float KindInterval = 0.01f;
    private const float RegrowWait = 2f;

    /// <summary>The chest's stock, which is never used up.</summary>
    public required AllInventoryAssets[] AllInventories;

    public required Entity chest;
    public required Entity chestTop;
    public required ClipPlayer animChestOpen;
    public Entity? partColReward;
    public int totalCollectedRes;

    /// <summary>Units in each piece of the kind being paid.</summary>
    public int curCollectedRes;

    /// <summary>Splits a count into flying pieces, and returns how many.</summary>
    public int SetCollectedMesh(int resNo)
    {
        int pieces = IdlePlayerController.GetCollectedLoop(resNo);
        // With more than 50 in totalCollectedRes, six or more pieces are quartered, so at least
        // one remains: 20 pieces become 5, and a resNo of 100 then gives 20 units in each.
        if (pieces > MostPieces && totalCollectedRes > RichStock)
            pieces /= RichThinning;
        curCollectedRes = pieces > 0 ? resNo / pieces : 0;
        return pieces;
    }

    private void OpenChest()
    {
        animChestOpen.Enabled = true;
        animChestOpen.Play();
        partColReward?.Restart();
    }

    private void CloseChest()
    {
        animChestOpen.Stop();
        animChestOpen.Enabled = false;
        chestTop.LocalRotation = Quaternion.Identity;
    }

    private IEnumerator<Delay> PayReward()
    {
        // Cleared before the first wait, so that another touch during the payout does not pay
        // twice.
        giveReward = false;
        chest.SetActive(false);
        partColReward?.Restart();
        foreach (AllInventoryAssets entry in AllInventories.Where(entry => entry.curCollected > 0))
        {
            int pieces = SetCollectedMesh(entry.curCollected);
            UiManager.Instance.playerControler.SpawnResourceRewards(entry.name, pieces, Entity, curCollectedRes);
            yield return Delay.Seconds(KindInterval);
        }

        Effects.Play(GameManager.instance.partGiftSpawn, Entity.Position);
        yield return Delay.Seconds(RegrowWait);
        Rise(MoveSeconds);
    }
}
