/*
 * Shows a crate, a power or a ride as an offer and hands it over once it is paid for. Opening an
 * offer stores the choice in the selected fields, and isPower tells which kind counts. ShowRvAds
 * passes CollectPower to Pay, which calls it at once or only after a video. CollectPower therefore
 * reads the selection when the payment is done, not when the panel was opened.
 */
namespace Thawline.Game;

// The crate and power panels, and the taking of the offer they show.
public sealed partial class RvAdsMain
{
    public required Entity powerUi;
    public required Picture powerImage;
    public required Label powerTxt;
    public required Label powerTimeTxt;
    public required Picture powerBtn;
    public required Entity powerBuyBtn;

    public required Entity resourceUi;
    public required Picture resourceImage;
    public required Label resourceTxt;
    public required Label resourceNameTxt;
    public required Picture resourceBtn;

    public PowerTypes selectedPower;
    public AnimalType selectedAnimal;
    /// <summary>
    /// A copy taken by Select; it does not follow the row by itself.
    /// </summary>
    public bool selectedAnimalPur;
    public CollectableTypes selectedCollectable;
    public int collectNo;

    /// <summary>The offer on screen is a power or a ride, not a crate.</summary>
    public bool isPower;
    /// <summary>
    /// The crate last offered. It may be gone by the time it is needed, so it is read through
    /// OrNull.
    /// </summary>
    public RvAdsTriggerThings? resourceColected;

    /// <summary>
    /// Looked up on each use, and null when no row fits the selection.
    /// </summary>
    private PowersData? SelectedRow => FindRow(selectedPower, selectedAnimal);

    /// <summary>
    /// Checks in the same order as Pay: a token first, then a ready video. The loading picture
    /// means there is neither.
    /// </summary>
    private Sprite OfferButtonSprite => PaymentSprite(zizireButtonImg2, adsButtonImg2, loadingBtnImg);

    /// <summary>Offers a crate.</summary>
    public void OpenAdUi(PowerTypes power, CollectableTypes kind, int amount, RvAdsTriggerThings crate)
    {
        selectedPower = power;
        SelectCrate(kind, amount, crate);
        resourceBtn.Sprite = OfferButtonSprite;
        resourceImage.Sprite = InventoryManager.instance.GetResourceIcon(kind);
        resourceTxt.Text = $"{amount}";
        resourceNameTxt.Text = kind.DisplayName();
        OpenOfferPanel(resourceUi);
    }

    /// <summary>Offers a power or a ride.</summary>
    public void OpenAdUi(PowerTypes power, AnimalType animal, RvAdsTriggerThings? stand)
    {
        SetUpData();
        if (FindRow(power, animal) is not { } row)
            return;
        Select(row);
        // CloseAdUi notifies the stands in this list, so each is added only once.
        if (stand is not null && !spawnedPower.Contains(stand))
            spawnedPower.Add(stand);

        // A bought ride shows the get button, without a time or a buy button. A row that is not
        // for sale never shows the buy button.
        bool owned = row.IsForSale && row.isPurchased;
        powerBuyBtn.SetActive(row.IsForSale && !owned);
        powerBtn.Sprite = owned ? getButtonImg : OfferButtonSprite;
        powerTimeTxt.Entity.SetActive(!owned);
        powerTimeTxt.Text = $"{row.maxTime} Sec";
        powerImage.Sprite = row.powerImage;
        powerTxt.Text = row.name;
        OpenOfferPanel(powerUi);
        if (power != PowerTypes.FlameThrower)
            Analytics.SendRvAdsOpenEvent(row.EventName);
    }

    /// <summary>Takes a crate's offer without showing its panel.</summary>
    public void SetStartRescourceAds(CollectableTypes kind, int amount, RvAdsTriggerThings crate)
    {
        // This also reports the offer as opened, although no panel appears.
        SelectCrate(kind, amount, crate);
        ShowRvAds();
    }

    /// <summary>Takes the selected offer.</summary>
    public void ShowRvAds()
    {
        // A bought ride skips payment while ads are on. With ads off every offer goes through Pay,
        // which then grants it at once for free.
        if (GameManager.instance.IsAds && isPower && selectedPower == PowerTypes.Speed && selectedAnimalPur)
            CollectPurPower();
        else
            Pay(_ => CollectPower());

        if (!isPower)
            Analytics.SendRvAdsEvent(isStart: true, selectedCollectable.Key());
        else if (SelectedRow is { powerType: not PowerTypes.FlameThrower } row)
            Analytics.SendRvAdsEvent(isStart: true, row.EventName);
    }

    /// <summary>
    /// CollectPower calls this before it gives the reward, so the selected fields and
    /// resourceColected must keep their values here.
    /// </summary>
    public void CloseAdUi()
    {
        ShowOnly(null);
        GameManager.instance.isWaiting = false;
        Hub.dragController.Unblock();
        resourceColected.OrNull()?.OfferClosed();
        foreach (RvAdsTriggerThings listed in spawnedPower)
            listed.OrNull()?.OfferClosed();
    }

    /// <summary>Brings the payment pictures of the open panel up to date.</summary>
    public void UpdateUiForRv()
    {
        resourceBtn.Sprite = OfferButtonSprite;
        // A bought ride needs no payment, so tokens and videos do not change its button.
        powerBtn.Sprite = isPower && selectedAnimalPur ? getButtonImg : OfferButtonSprite;
        if (petsAdsUi.IsActiveSelf)
            RefreshPetButtons();
    }

    private void SelectCrate(CollectableTypes kind, int amount, RvAdsTriggerThings crate)
    {
        (isPower, selectedCollectable, collectNo, resourceColected) = (false, kind, amount, crate);
        Analytics.SendRvAdsOpenEvent(kind.Key());
    }

    private void Select(PowersData row) =>
        (isPower, selectedPower, selectedAnimal, selectedAnimalPur) = (true, row.powerType, row.animalType, row.isPurchased);

    /// <summary>
    /// Switches the three offer panels only; unlike ShowOnly, it leaves the pet popup and the token
    /// screen as they are.
    /// </summary>
    private void OpenOfferPanel(Entity panel)
    {
        Hub.sellUpgrade.CloseAll();
        Hub.sellUpgrade.LoadData();
        foreach (Entity offer in (ReadOnlySpan<Entity>)[resourceUi, powerUi, petsAdsUi])
            offer.SetActive(offer == panel);
    }

    /// <summary>
    /// Null matches no panel, so it hides all five.
    /// </summary>
    private void ShowOnly(Entity? panel)
    {
        foreach (Entity other in (ReadOnlySpan<Entity>)[resourceUi, powerUi, petsAdsUi, petsAdsPopup, ziziReScreen])
            other.SetActive(other == panel);
    }

    /// <summary>
    /// Runs as the grant given to Pay, which after a video can be long after the tap. If no row
    /// fits the selection, the panels close and nothing is given.
    /// </summary>
    private void CollectPower()
    {
        Hub.dragController.directionTouch = default;
        SetUpData();
        CloseAdUi();
        if (!isPower)
            CollectCrate();
        else if (SelectedRow is { } row)
        {
            if (row.IsRide)
                CollectTimedRide(row);
            else
                CollectTimedPower(row);
            Analytics.SendRvAdsEvent(isStart: false, row.EventName);
            pellumSdk.SendFireBaseRvEvent(row.EventName);
        }
    }

    private void CollectCrate()
    {
        RvAdsTriggerThings? crate = resourceColected.OrNull();
        // When the crate is gone the resources come out at the player instead, and there is no
        // crate left to mark as collected.
        Player.SpawnResourceRewards(selectedCollectable, collectNo, crate?.Entity ?? Player.Entity, 1);
        crate?.ResourceCollected(0f);
        Analytics.SendRvAdsEvent(isStart: false, selectedCollectable.Key());
        pellumSdk.SendFireBaseRvEvent($"collect_{selectedCollectable}_{collectNo}");
    }
}
