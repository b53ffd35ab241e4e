namespace Thawline.Game;

// The queue, the machine that works it off, and the shelf that it fills.
public sealed partial class ConvertorMain
{
    public const string SpeedParameter = "Speed";

    /// <summary>Units paid for and not yet made.</summary>
    public int outCount;

    /// <summary>Units on the shelf.</summary>
    public int CollectingOutCount;
    public required Animator machineAnim;

    /// <summary>One production cycle, whose events drive the shelf.</summary>
    public required Clip machineAnimClip;

    /// <summary>One model for each unit on the shelf, as far as they go.</summary>
    public required Entity[] OutPutObjects;

    /// <summary>The sign that says the shelf is full.</summary>
    public required Entity Max;
    public required Label StorageText;
    public required Picture fillBar;
    public required Entity FillCanvas;
    public required Label OutCountFillText;

    public bool CanProduce => outCount > 0 && CollectingOutCount < OutPutStorage;

    public float CycleSeconds => machineAnimClip.Length / AnimSpeed;

    private string QueueKey => Entity.Name + "Queued";

    private string ShelfKey => Entity.Name + "Shelved";

    /// <summary>Hands one queued unit straight to the bag, full or not.</summary>
    public void TakeOutput()
    {
        if (outCount < 1)
            return;
        SetCounts(outCount - 1, CollectingOutCount);
        Bag.AddInventory(outResource, 1, true, 0f);
    }

    /// <summary>Both counts are saved as they change, since the player has paid for them.</summary>
    public void SetCounts(int queued, int shelved)
    {
        Prefs.SetInt(QueueKey, outCount = queued);
        Prefs.SetInt(ShelfKey, CollectingOutCount = shelved);
        ShowProduction();
    }

    private void LoadProduction()
    {
        outCount = InventoryManager.SavedCount(QueueKey);
        CollectingOutCount = InventoryManager.SavedCount(ShelfKey);
        ShowProduction();

        // No cycle runs to raise the sign for a shelf that was already full.
        Max.SetActive(outCount > 0 && !CanProduce);
    }

    private void ShowProduction()
    {
        OutCountFillText.Text = outCount.ToString();
        StorageText.Text = $"{CollectingOutCount}/{OutPutStorage}";
        FillCanvas.SetActive(outCount > 0);
        for (int i = 0; i < OutPutObjects.Length; i++)
            OutPutObjects[i].SetActive(i < CollectingOutCount);
    }

    private void Produce()
    {
        if (machineAnim.Enabled || !CanProduce)
            return;
        machineAnim.Enabled = true;
        machineAnim.SetFloat(SpeedParameter, AnimSpeed);
        Max.SetActive(false);
    }
}
