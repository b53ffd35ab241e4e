/*
 * Runs the player's struggle with the cold as a small state machine on isCoverd and isFreezing.
 * The triggers set isCoverd, and FeelTheWeather, called from OnUpdate, takes at most one branch a
 * frame. Outside, DrainFuel empties the tank and then the dragon's, and Freeze sets isFreezing, so
 * that DrainHealth takes over from the next frame and at zero health sets the timer for WaitToDie.
 * WarmUp ends the freezing and refills health and both fuels.
 */
namespace Thawline.Game;

// Outside a warm zone the fuel burns, then the health drains. Inside, both come back.
public sealed partial class IdlePlayerController : ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float RefillFactor = 5f;
    private const float LastGaspHealth = 25f, LastGaspRate = 0.5f, DeathGraceSeconds = 2f;
    private const float LowFuel = 25f, HalfFuel = 75f;
    private const int PowerDropRadius = 5;

    /// <summary>The coats for outside and inside.</summary>
    public required Entity snowJacket, simpleJacket;

    /// <summary>Inside a warm zone.</summary>
    public bool isCoverd;

    public bool isFreezing;
    public float curFuel, curFuelPet, curHealth;

    /// <summary>One power box may drop on this trip into the cold.</summary>
    public bool canPowerSpawn = true;

    /// <summary>The next box is the magnet rather than the flame.</summary>
    public bool isMagnetPower;

    public bool IsPetFireOn() => curFuel > 0f && !isCoverd;

    public bool CheckIsInSafeArea() => isCoverd;

    public void ResetData()
    {
        (curFuel, curHealth, isCoverd) = (Tuning.FuelCapacity, Tuning.maxHealth, Tuning.isCenterScene);
        if (isCoverd)
            WearJacket();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsWarmZone())
            SetCovered(true);
    }

    public void OnTriggerStay(Collider other)
    {
        // Leaving one of two overlapping zones clears isCoverd, and the stay in the other sets it
        // again.
        OnTriggerEnter(other);
        if (!isFreezing)
            FlamThrower.Scorch(other.Entity);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsWarmZone())
            SetCovered(false);
    }

    private static float Refilled(float amount, float capacity, float rate, Picture bar, Entity panel)
    {
        // Full is seen one call late: at 99.9 of 100, a frame of 0.02 s at rate 2 adds 0.02 * 5 *
        // 2 = 0.2, so 100.1 is returned, and the next call cuts it to 100 and hides the panel.
        if (amount >= capacity)
        {
            panel.SetActive(false);
            return capacity;
        }

        amount += Clock.Delta * RefillFactor * rate;
        ShowLevel(bar, amount, capacity);
        return amount;
    }

    /// <summary>
    /// An infinite capacity counts as full, since dividing by it would give zero or, for an
    /// infinite amount, NaN.
    /// </summary>
    private static void ShowLevel(Picture bar, float amount, float capacity) =>
        bar.Fill = float.IsInfinity(capacity) ? 1f : Maths.Clamp01(amount / capacity);

    private static void ShowWeather(bool cold)
    {
        Hub.partCamFrost.SetActive(cold);
        Hub.partCamLeaf.SetActive(!cold);
    }

    private void SetCovered(bool covered)
    {
        // OnTriggerStay asks again and again; without this test each call would put the flame out
        // and swap the coats once more.
        if (isCoverd == covered)
            return;
        isCoverd = covered;
        if (covered)
            flam.FireOff();
        else
            flam.FireOn();
        WearJacket();
    }

    private void WearJacket()
    {
        snowJacket.SetActive(!isCoverd);
        simpleJacket.SetActive(isCoverd);
    }

    // The cold also waits for a player who cannot walk out of it.
    private void FeelTheWeather()
    {
        // Warmth is tested first, so the refill goes on even while the player waits, holds the
        // shovel or cannot drag.
        if (isCoverd)
            WarmUp();
        else if (Tuning.isWaiting || isShovel || !DragObject.Enabled)
            return;
        else if (isFreezing)
            DrainHealth();
        else
            DrainFuel();
    }

    private void WarmUp()
    {
        (UiManager hub, GameManager tuning) = (Hub, Tuning);
        (canPowerSpawn, isFreezing) = (true, false);
        curHealth = Refilled(curHealth, tuning.maxHealth, tuning.healthDecSpeed(), hub.healthBar, hub.healthBarBg);
        curFuel = Refilled(curFuel, tuning.FuelCapacity, tuning.fuelDecSpeed(), hub.fuelBar, hub.fuelBarBg);
        curFuelPet = Refilled(curFuelPet, tuning.MaxFuelPet, tuning.fuelDecSpeed(), hub.fuelBarPet, hub.fuelBarBgPet);
        ShowFrost();
        Chill(freezing: false);
        ShowWeather(cold: false);
        AudioManager.Stop(sounds => sounds.audioInSnow);
    }

    private void DrainFuel()
    {
        float burnt = Clock.Delta * Tuning.fuelDecSpeed();
        if (float.IsFinite(Tuning.FuelCapacity))
            curFuel = MathF.Max(curFuel - burnt, 0f);
        ShowLevel(Hub.fuelBar, curFuel, Tuning.FuelCapacity);
        // The dragon's tank is touched only once the player's own is empty, and freezing starts
        // only when no dragon is on or its tank is empty too.
        if (curFuel <= 0f && !BurnPetFuel(burnt))
            Freeze();

        if (!Hub.fuelBarBg.IsActiveSelf)
        {
            Hub.fuelBarBg.SetActive(true);
            ShowHealth();
        }
        Chill(freezing: false);
        ShowWeather(cold: true);
        OfferPowerBox();
    }

    /// <summary>True while the dragon still has fuel to lend.</summary>
    private bool BurnPetFuel(float burnt)
    {
        if (!Hub.petMain.isDragonOn)
            return false;
        curFuelPet = MathF.Max(curFuelPet - burnt, 0f);
        ShowLevel(Hub.fuelBarPet, curFuelPet, Tuning.MaxFuelPet);
        Hub.fuelBarBgPet.SetActive(true);
        return curFuelPet > 0f;
    }

    private void Freeze()
    {
        isFreezing = true;
        flam.FireOffWoFollow();
        flam.FreezeFire(true);
        AudioManager.Play(sounds => sounds.audioInSnow);
    }

    private void OfferPowerBox()
    {
        // The two boxes take turns. A magnet is due at a fuel of 60 but not at exactly 25 or 75; a
        // flame is due below 25, unless the thrower power is running.
        bool due = isMagnetPower ? curFuel is > LowFuel and < HalfFuel : curFuel < LowFuel && !flam.isFlamePower;
        if (!canPowerSpawn || !due)
            return;
        PowerTypes power = isMagnetPower ? PowerTypes.Magnet : PowerTypes.Flame;
        (canPowerSpawn, isMagnetPower) = (false, !isMagnetPower);
        Hub.rvAdsMain.SpawnPowerObject(power, GetRandBreakPointGlobal(PowerDropRadius), null);
    }

    private void DrainHealth()
    {
        if (Hub.tutorial.cameraSet)
            return;
        // The last 25 points drain at half speed: at a rate of 2 they last 25 seconds instead of
        // 12.5.
        float rate = Tuning.healthDecSpeed() * (curHealth <= LastGaspHealth ? LastGaspRate : 1f);
        curHealth = MathF.Max(curHealth - Clock.Delta * rate, 0f);
        // Health can stay at zero for many frames before WaitToDie runs, and onceDie keeps each of
        // them from starting another timer.
        if (curHealth <= 0f && !onceDie)
        {
            onceDie = true;
            this.Wait(DeathGraceSeconds, WaitToDie);
        }

        ShowHealth();
        ShowFrost();
        Chill(freezing: true);
        Blink();
        ShowWeather(cold: true);
    }

    private void ShowHealth()
    {
        ShowLevel(Hub.healthBar, curHealth, Tuning.maxHealth);
        if (float.IsFinite(Tuning.maxHealth))
            Hub.healthBarBg.SetActive(true);
    }

    /// <summary>
    /// The alpha is the share of health lost, 0.25 at 75 of 100. Full health is handled apart,
    /// which also avoids NaN when both values are infinite.
    /// </summary>
    private void ShowFrost() =>
        Hub.camFrostImg.Color =
            Hub.camFrostImg.Color.WithAlpha(curHealth >= Tuning.maxHealth ? 0f : 1f - curHealth / Tuning.maxHealth);
}
