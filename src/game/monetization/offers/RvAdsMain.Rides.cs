/*
 * Puts the player on a ride, either for rented time or for good, and offers the rides for sale.
 * All rides share the timer and slot of the first row, so a rental adds time there while the
 * effects and pictures come from the ride's own row. CollectTimedRide and MountOwned both end in
 * Mount, which switches the other rides off. When the time runs out, ResetPower calls EndRide,
 * which dismounts and may open the purchase popup.
 */
namespace Thawline.Game;

// Rides: rented for a time, or owned.
public sealed partial class RvAdsMain
{
    private const int RideSlot = 0;
    /// <summary>
    /// Saved as 0 until EndRide first opens the popup and as 1 from then on, which picks the count
    /// needed.
    /// </summary>
    private const string RiderPackShownKey = "RiderPackShown";

    public required Button speedRvUiBtn;
    public required Picture speedRvUiImg;
    public required Entity petsAdsPopup;

    /// <summary>Paid pet rentals before the purchase popup opens the first time.</summary>
    public int openSpeedPopupCount = 2;

    /// <summary>The same, for every later time.</summary>
    public int openSpeedPopupCountAfter = 3;

    /// <summary>Paid pet rentals since the popup last opened.</summary>
    public int speedtaken;

    private PowersData RideTimer => AllPowers[RideSlot];

    private PowersData? Cougar => FindRow(PowerTypes.Speed, AnimalType.Cougar);

    public void BtnSpeedPowerUi()
    {
        if (Cougar is not { } cougar)
            return;
        Select(cougar);
        ShowRvAds();
    }

    /// <summary>
    /// Ownership is saved first, because StartSpeedPower rereads it through SetUpData and mounts
    /// only an owned cougar.
    /// </summary>
    public void BuySpeedPowers()
    {
        foreach (AnimalType animal in Products.RidesForSale)
            Products.MarkOwned(Products.RideKey(animal));
        StartSpeedPower();
    }

    /// <summary>Mounts the cougar, if the player owns it.</summary>
    public void StartSpeedPower()
    {
        SetUpData();
        if (Cougar is { isPurchased: true } cougar)
            MountOwned(cougar);
    }

    public void OpenIapPets()
    {
        Hub.dragController.Block();
        GameManager.instance.isWaiting = true;
        ShowOnly(petsAdsPopup);
    }

    /// <summary>
    /// Called again and again from OnStart's CallEvery, so the button follows the tokens and the
    /// video's readiness. It cancels its own calls once the selected ride is owned.
    /// </summary>
    private void SetSpeedPowerRvUi()
    {
        if (SelectedRow is { isPurchased: true })
        {
            speedRvUiBtn.Entity.SetActive(false);
            CancelCalls(nameof(SetSpeedPowerRvUi));
            return;
        }
        speedRvUiImg.Sprite = HasToken ? zizireImg : adsImg;
        speedRvUiBtn.Interactable = HasToken || IsVideoReady;
    }

    private void CollectTimedRide(PowersData ride)
    {
        RideTimer.AddTime(ride.maxTime);
        SendStandsAway(ride);
        Mount(ride);
    }

    private void CollectPurPower()
    {
        Hub.dragController.directionTouch = default;
        SetUpData();
        CloseAdUi();
        if (SelectedRow is { } ride)
            MountOwned(ride);
    }

    /// <summary>
    /// Hides the ride's own animal in the scene, since the player now sits on it; Mount has already
    /// brought the others back.
    /// </summary>
    private void MountOwned(PowersData ride)
    {
        MountForGood(ride);
        ride.animalScene.OrNull()?.SetActive(false);
    }

    // A rented ride's timer would throw the player off this one when it ran out.
    private void MountForGood(PowersData ride)
    {
        RideTimer.StopTimer();
        Mount(ride);
    }

    /// <summary>
    /// The ride must have playerData, which is passed on as not null. The slot is the shared one,
    /// whichever ride is mounted.
    /// </summary>
    private void Mount(PowersData ride)
    {
        foreach (PowersData other in AllPowers.Where(row => row.IsRide && row != ride))
        {
            other.partEffect?.SetActive(false);
            other.animalScene.OrNull()?.SetActive(true);
        }
        ride.partEffect?.SetActive(true);
        ride.animalImg?.Sprite = ride.animalSprite;
        Player.PowerSpeedBoostCollect(RideSlot, ride.playerData!);
    }

    /// <summary>
    /// Dead entries are dropped first, so the loop touches living stands. The power and the animal
    /// must both match, which leaves stands of other rides in place.
    /// </summary>
    private void SendStandsAway(PowersData row)
    {
        CheckSpawnPowerList();
        foreach (RvAdsTriggerThings stand in spawnedPower)
        {
            if (stand.isAnimal && stand.powerType == row.powerType && stand.animalType == row.animalType)
                stand.ResourceCollected(RemoteConfigValues.speed_boost_RV_amount_of_time);
        }
    }

    /// <summary>
    /// The shared timer does not tell which ride was out, so the effects of all are switched off.
    /// </summary>
    private void EndRide(int no)
    {
        foreach (PowersData ride in AllPowers.Where(row => row.IsRide))
            ride.partEffect?.SetActive(false);
        Player.ResetSpeedPower(no);

        // With counts of 2 and 3, the popup opens at the first ride's end after two paid pet
        // rentals, then needs three more, as speedtaken restarts at 0.
        int needed = Prefs.GetInt(RiderPackShownKey) == 0 ? openSpeedPopupCount : openSpeedPopupCountAfter;
        if (speedtaken < needed || Products.IsOwned(Products.RiderPack))
            return;
        Prefs.SetInt(RiderPackShownKey, 1);
        speedtaken = 0;
        OpenIapPets();
    }
}
