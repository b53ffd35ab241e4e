namespace Thawline.Game;

/// <summary>A machine that turns one resource, or two, into another. The warm zone unlocks it, or feeding does.</summary>
public sealed partial class ConvertorMain : NeedFeeder, IUpdate, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public required CollectableTypes inResource;
    public CollectableTypes inResource2;
    public required CollectableTypes outResource;
    public bool isDouble;

    // One batch: what it takes of each input, and what it makes.
    public required int giveAmount;
    public int giveAmount2;
    public required int takeAmount;

    // The player's stock of each input.
    public int maxAmount;
    public int maxAmount2;

    // What the slider's counts return to after a conversion.
    public int BaseInCount;
    public int BaseInCount2;
    public int BaseOutCount;

    public required Entity sliderGo;
    public required SliderObj slider;
    public bool unLocked = true;
    public Label? coinTxt;
    public Label? noCoinTxt;

    /// <summary>Shown while locked.</summary>
    public required Entity[] lockedObjs;

    /// <summary>Shown once unlocked.</summary>
    public required Entity[] unlockObjs;
    public int unlockPrice = 100;
    public string? tutoName;

    protected override bool AcceptsUnits => !unLocked;

    protected override Entity Mouth => Entity;

    protected override string NeedKeySuffix => "curCollectionConvertor";

    // Shut by its close button: it stays shut until the player steps off the pad and back on.
    private bool dismissed;

    private static InventoryManager Bag => InventoryManager.instance;

    private string LockedKey => Entity.Name + "Locked";

    private int Stock => Bag.GetResourceCollNo(inResource);

    private int Stock2 => isDouble ? Bag.GetResourceCollNo(inResource2) : 0;

    public void OnUpdate()
    {
        Produce();
        if (sliderGo.IsActiveSelf && (maxAmount != Stock || maxAmount2 != Stock2))
            SetSliderData();
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (!unLocked && !isCollecting && other.IsStandingPlayer())
            StartCollection(other.Entity);
        else if (unLocked && !dismissed && !sliderGo.IsActiveSelf && other.IsPlayer())
            OpenSlider();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        dismissed = false;
        if (sliderGo.IsActiveSelf)
            CloseSlider();
    }

    /// <summary>The pad has nothing to open: the converter's own volume opens its panel.</summary>
    public void TriggerThings() { }

    public void StartCollection() => StartCollection(UiManager.Instance.playerControler.Entity);

    public override void CheckForUpgrade()
    {
        if (AllNeedsMet)
            Unlock();
    }

    /// <summary>Coins unlock no converter: see <see cref="Unlock"/>.</summary>
    public void UnlockThing() { }

    /// <summary>By the warm zone, or by the last unit fed.</summary>
    public void Unlock()
    {
        if (!unLocked && !GameManager.instance.isCenterScene)
        {
            Feedback.Unlocked(Entity);
            AudioManager.Play(a => a.unlockBtSource);
        }
        Prefs.SetInt(LockedKey, 1);
        unLocked = Enabled = true;
        SetLockObjs();
        ShowData();
    }

    public void SetStartData()
    {
        unLocked = Prefs.GetInt(LockedKey) != 0;
        for (int i = 0; i < allNeeds.Length; i++)
            allNeeds[i].curCollection = Prefs.GetInt(NeedKey(i), allNeeds[i].curMaxCollection);
        LoadUpgrades();
        LoadProduction();
    }

    public void SetLockObjs()
    {
        lockedObjs.SetActive(!unLocked);
        unlockObjs.SetActive(unLocked);
    }

    public void ShowData()
    {
        coinTxt?.Text = unlockPrice.ToString();
        coinTxt?.Entity.SetActive(!unLocked);
        noCoinTxt?.Text = unlockPrice.ToString();
        ShowNeeds();
    }

    public void OpenSlider()
    {
        SetSliderData();
        sliderGo.SetActive(true);
        UiManager.Instance.hideUi = true;
    }

    /// <summary>Closes the panel as walking away does, while the player still stands in the machine.</summary>
    public void DismissSlider()
    {
        dismissed = true;
        CloseSlider();
    }

    public void CloseSlider()
    {
        sliderGo.SetActive(false);
        MaxText.SetActive(false);
        UiManager.Instance.hideUi = false;
    }

    public void SetSliderData()
    {
        (maxAmount, maxAmount2) = (Stock, Stock2);
        (slider.giveAmount, slider.giveAmount2, slider.takeAmount) = (giveAmount, giveAmount2, takeAmount);
        (slider.maxCount, slider.maxCount2) = (maxAmount, maxAmount2);
        slider.inImage.Sprite = Bag.GetResourceIcon(inResource);
        slider.outImage.Sprite = Bag.GetResourceIcon(outResource);
        slider.inImage2?.Sprite = Bag.GetResourceIcon(inResource2);
        SetUpgradeImage();
        slider.slider.Value = 0f;
        slider.check();
    }

    /// <summary>Pays for what the slider shows and queues it. Refused unless the bag holds every input in full.</summary>
    public bool Convert()
    {
        slider.showVal();
        if (Stock < slider.inCount || Stock2 < slider.inCount2)
            return false;
        Bag.RemoveInventory(inResource, slider.inCount, false);
        if (isDouble)
            Bag.RemoveInventory(inResource2, slider.inCount2, false);
        SetCounts(outCount + slider.outCount, CollectingOutCount);
        SetSliderData();
        (slider.inCount, slider.inCount2, slider.outCount) = (BaseInCount, BaseInCount2, BaseOutCount);
        ConvertAnimation();
        if (tutoName is not null)
            UiManager.Instance.tutorial.TutoTaskComplete(tutoName, false, 0f, true);
        return true;
    }

    public void ConvertAnimation()
    {
        Feedback.Shake(Entity.Children[0]);
        GameAnalyticsManager.Instance.SendConvertEvent(inResource.Key());
        slider.tutoHand.SetActive(false);
    }

    protected override void OnCreate() => slider.main = this;

    protected override void OnStart()
    {
        SetStartData();
        SetSliderData();
        SetLockObjs();
        ShowData();
        machineAnim.Enabled = false;
    }
}
