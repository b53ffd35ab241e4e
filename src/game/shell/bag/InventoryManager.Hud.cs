namespace Thawline.Game;

// The bag's slots, and how it complains when full.
public sealed partial class InventoryManager : IUpdate
{
    private const int NewestSlotIndex = 1;
    private const int CapacityOfferRadius = 6;
    private const float ShakeSeconds = 0.5f, ShakeDegrees = 35f, BlushSeconds = 0.45f, FullButtonScale = 1.2f;
    private const int ShakeVibrato = 5;
    private const float BagMaxSeconds = 2f, IconBurstSeconds = 3f;

    public Label storageTxt = null!;
    public Entity storageInfi = null!;
    public Button bagSmallBtn = null!;

    /// <summary>The mark on a full bag.</summary>
    public Entity bagImg = null!;

    /// <summary>What the count reddens to when the bag is full.</summary>
    public Color blushClr = Color.Red;

    public Template bagMaxPart = null!;
    public Template resAnim = null!;

    /// <summary>Where the icon bursts fly: with the slots, under the panels, which nothing of the world should cross.</summary>
    public Entity burstLayer = null!;
    public Entity? getCoin;

    private bool shaking;

    public void OnUpdate()
    {
        if (!UiManager.IsPlaying)
            return;
        if (HasRoom)
            bagImg.SetActive(false);
        else
            ShowFull();
    }

    public void ShowHideUi()
    {
        foreach (AllInventoryAssets entry in AllInventories)
            entry.Slot?.SetActive(entry.curCollected > 0);
    }

    public void ShakeBagText()
    {
        if (!shaking)
            StartShake();
    }

    public void BagMaxAnim(Vector3 point)
    {
        ShakeBagText();
        bagMaxPart.Spawn(point, parent: Entity).Destroy(BagMaxSeconds);
    }

    /// <summary>A burst of the kind's icons flies to its slot.</summary>
    public void ResAnimUi(CollectableTypes kind)
    {
        AllInventoryAssets entry = Find(kind) ?? AllInventories[0];
        var burst = resAnim.Spawn(burstLayer).Get<UiParticles>();
        burst.Sprite = entry.icon;
        burst.Attractor = entry.collectedTxt?.Entity;
        burst.Play();
        burst.Entity.Destroy(IconBurstSeconds);
    }

    public void DeactiveGetCoin() => getCoin?.SetActive(false);

    /// <summary>The hint to go and get coins is never shown.</summary>
    public void ActiveGetCoin() { }

    private static void AnimateSlot(AllInventoryAssets entry) => entry.Slot?.Find<ClipPlayer>()?.Play();

    private void ShowFull()
    {
        ShakeBagText();
        if (bagImg.IsActiveSelf)
            return;
        bagImg.SetActive(true);
        UiManager hub = UiManager.Instance;
        hub.rvAdsMain.SpawnPowerObject(
            PowerTypes.Capacity, hub.playerControler.GetRandBreakPointGlobal(CapacityOfferRadius), null);
    }

    private void StartShake()
    {
        shaking = true;
        storageTxt.Entity.ShakeRotation(ShakeSeconds, ShakeDegrees, ShakeVibrato)
            .OnComplete(() => this.Wait(ShakeSeconds, () => shaking = false));
        storageTxt.TweenColor(blushClr, BlushSeconds).OnComplete(() => storageTxt.TweenColor(Color.White, BlushSeconds));
        bagSmallBtn.Entity.TweenScale(FullButtonScale, ShakeSeconds)
            .OnComplete(() => bagSmallBtn.Entity.TweenScale(1f, ShakeSeconds));
    }
}
