namespace Thawline.Game;

/// <summary>A converter's shelf. The machine's cycle fills it, and a player who stands by it empties it.</summary>
public sealed class ConvertedOutPut : Component, ITriggerStay
{
    private const float UnitSeconds = 0.01f;
    private const float PuffScale = 0.5f;
    private const float ShortestFlight = 1.5f;
    private const float LongestFlight = 2f;

    public ConvertorMain Main = null!;
    public bool isCollecting;
    public Entity? collectFrom;

    public void OnTriggerStay(Collider other)
    {
        if (other.IsStandingPlayer())
            Collect(Entity);
    }

    /// <summary>The event at the start of a cycle.</summary>
    public void FillBar()
    {
        Picture bar = Main.fillBar;
        bar.Entity.KillTweens(complete: true);
        bar.TweenFill(1f, Main.CycleSeconds).WithEase(Ease.Linear).OnComplete(() => bar.Fill = 0f);
    }

    /// <summary>The event at the end of a cycle.</summary>
    public void TakeOutput()
    {
        Main.fillBar.Entity.KillTweens(complete: true);
        bool made = Main.CanProduce;
        if (made)
        {
            Main.SetCounts(Main.outCount - 1, Main.CollectingOutCount + 1);
            if (Main.CollectingOutCount <= Main.OutPutObjects.Length)
                PuffAtTop();
        }

        Main.Max.SetActive(!made && Main.outCount > 0);
        Main.machineAnim.Enabled = made && Main.outCount > 0;
    }

    /// <summary>Moves one unit into the bag. What does not fit stays on the shelf.</summary>
    public void Collect(Entity from)
    {
        collectFrom ??= from;
        InventoryManager bag = InventoryManager.instance;
        if (isCollecting || Main.CollectingOutCount < 1 || bag.curStorage >= bag.storageCapacity)
            return;
        isCollecting = true;
        PuffAtTop();
        bag.CollectSingleJump(Main.outResource, collectFrom.Position, UiManager.Instance.playerControler.Entity, 1, false);
        Main.SetCounts(Main.outCount, Main.CollectingOutCount - 1);
        bag.AddInventory(Main.outResource, 1, false, Dice.Range(ShortestFlight, LongestFlight));
        this.Wait(UnitSeconds, () => isCollecting = false);
    }

    private void PuffAtTop()
    {
        Entity top = Main.OutPutObjects[Math.Min(Main.CollectingOutCount, Main.OutPutObjects.Length) - 1];
        Effects.Play(GameManager.instance.partGiftSpawn, top.Position).LocalScale *= PuffScale;
    }
}
