/*
 * Ties the offers together: it holds the rows of AllPowers that the powers and rides work on, and
 * drives their clocks. OnStart fetches the shared managers, gives the player one entry for each
 * row, loads durations and ownership, and starts the repeated check of the ride button. OnUpdate
 * then advances the play time, the power and pet timers and the meteors, in that order. SetUpData
 * is called again before several grants, so that remote values and purchases that came later
 * count.
 */
namespace Thawline.Game;

/// <summary>Runs every rewarded offer: crates, timed powers, rides, pet rentals and the flying meteors.</summary>
public sealed partial class RvAdsMain : Component, IUpdate
{
    private const string FirstSessionKey = "FirstSession";
    private const float RideButtonDelay = 2f;
    private const float RideButtonInterval = 5f;

    /// <summary>One row for each power and each ride. The first is a ride, and every ride runs on its timer.</summary>
    public required PowersData[] AllPowers;
    public required SetPlayerData mainPlayerdata;

    /// <summary>Seconds spent playing.</summary>
    public float spawnTimer;

    public PetMain petMain = null!;
    public PellumSdkThings pellumSdk = null!;

    private static UiManager Hub => UiManager.Instance;

    private static IdlePlayerController Player => Hub.playerControler;

    private static GameAnalyticsManager Analytics => GameAnalyticsManager.Instance;

    /// <summary>
    /// Nothing is counted unless the game is being played, so powers and rentals do not run down in
    /// the meantime.
    /// </summary>
    public void OnUpdate()
    {
        if (!UiManager.IsPlaying)
            return;
        spawnTimer += Clock.Delta;
        UpdateTimer();
        UpdateMeteors();
    }

    /// <summary>Takes the durations from the remote values, and the owned rides from the save.</summary>
    public void SetUpData()
    {
        foreach (PowersData row in AllPowers)
        {
            // Sets what the next take will grant; time already on a running timer is left alone.
            // Powers without a remote value keep the maxTime they have.
            row.maxTime = row.powerType switch
            {
                PowerTypes.Speed => RemoteConfigValues.speed_boost_RV_amount_of_time,
                PowerTypes.Capacity => RemoteConfigValues.infinite_capacity_RV_amount_of_time,
                PowerTypes.Fuel => RemoteConfigValues.infinite_fuel_RV_amount_of_time,
                PowerTypes.Magnet => RemoteConfigValues.magnet_RV_amount_of_time,
                PowerTypes.Flame => RemoteConfigValues.flame_boost_RV_amount_of_time,
                _ => row.maxTime,
            };
            row.isPurchased = row.IsRide && Products.IsOwned(Products.RideKey(row.animalType));
        }
        petTimer = RemoteConfigValues.pet_RV_amount_of_time;
        openSpeedPopupCount = (int)RemoteConfigValues.speed_iap_after_speedRv;
        openSpeedPopupCountAfter = (int)RemoteConfigValues.speed_iap_after_first_speedRv;
    }

    protected override void OnStart()
    {
        (petMain, pellumSdk) = (Hub.petMain, Hub.pellumSdk);
        SetPowerData();
        SetUpData();
        CallEvery(SetSpeedPowerRvUi, RideButtonDelay, RideButtonInterval);
        // The first session only leaves its mark, and the meteor offers start from the second.
        if (Prefs.GetInt(FirstSessionKey) != 0)
            StartRoutine(OfferPowerMeteorWhenPayable());
        else
            Prefs.SetInt(FirstSessionKey, 1);
    }

    /// <summary>
    /// Keeps the order of AllPowers, whose row numbers are also what the player's collect and reset
    /// methods are given.
    /// </summary>
    private void SetPowerData() =>
        Player.powerPreDatas = [.. AllPowers.Select(row => new PowerPreData { power = row.powerType })];

    /// <summary>
    /// The first row that matches both, or null, which callers must handle.
    /// </summary>
    private PowersData? FindRow(PowerTypes power, AnimalType animal) =>
        Array.Find(AllPowers, row => row.powerType == power && row.animalType == animal);

    /// <summary>
    /// Gives -1 when no row has the power.
    /// </summary>
    private int FirstRowOf(PowerTypes power) => Array.FindIndex(AllPowers, row => row.powerType == power);
}
