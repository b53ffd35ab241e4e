/*
 * A living player's touch sends the chest's stocks flying to that player, then shuts the chest for
 * regTime seconds while the bar runs. Active opens it at the start and again when that delay ends,
 * so touch and timer take turns through isCollecting. Stock counts are read here but not lowered,
 * so a later opening pays out from the same fields.
 */
namespace Thawline.Game;

/// <summary>A chest with a fixed stock, which it gives on a touch and then slowly regains.</summary>
public sealed class ChestResources : Component, ITriggerEnter
{
    private const int UnitsPerPiece = 4;

    public required AllInventoryAssets[] AllInventories;

    /// <summary>The regrow bar.</summary>
    public required Picture fillImg;

    public Collider? _collider;

    /// <summary>Shown while the chest can be opened.</summary>
    public Entity[] onObjects = [];

    public float regTime = 150f;
    public bool isCollecting;

    public Vector3 GetRandBreakPoint() => BreakPoints.Local(Entity);

    public void OnTriggerEnter(Collider other)
    {
        if (!isCollecting && other.IsLivingPlayer())
            Give(other.Entity);
    }

    public void Active()
    {
        SetReady(true);
        RegrowBar.Hide(fillImg);
    }

    protected override void OnStart() => Active();

    private void Give(Entity player)
    {
        foreach (AllInventoryAssets stock in AllInventories)
        {
            // Whole pieces only: a stock of 10 sends two pieces of 4 units and leaves 2 unsent,
            // and a stock of 3 sends nothing.
            for (int piece = 0; piece < stock.curCollected / UnitsPerPiece; piece++)
            {
                InventoryManager.instance.CollectDoubleJump(
                    stock.name, Entity, GetRandBreakPoint(), player, isPower: true, collectNo: UnitsPerPiece);
            }
        }

        Effects.Play(GameManager.instance.partGiftSpawn, Entity.Position);
        SetReady(false);
        RegrowBar.Run(fillImg, regTime);
        CallAfter(Active, regTime);
    }

    private void SetReady(bool ready)
    {
        isCollecting = !ready;
        _collider?.Enabled = ready;
        onObjects.SetActive(ready);
    }
}
