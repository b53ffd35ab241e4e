namespace Thawline.Game;

// The timed powers. None of them writes a stat: their effect is worked out afresh from those that are running,
// so they may overlap, end in any order and outlast an upgrade. The timers are RvAdsMain's.
public sealed partial class IdlePlayerController
{
    private const float RideFactor = 2f, SlowestRide = 3f, FastestRide = 8f;
    private const float FlamePowerFactor = 2f;
    private const float ModelScale = 50f, ModelPunch = 25f, PunchSeconds = 2f;

    /// <summary>One for each power slot; a power is addressed by its index.</summary>
    public PowerPreData[] powerPreDatas = [];

    /// <summary>The ride being shown.</summary>
    public SetPlayerData? selectedPlayer;

    /// <summary>The tank, strength, range and spread that <see cref="ResetPower"/> goes back to.</summary>
    public float[] previousData = [];

    public Vector3 preFlamSize = Vector3.One;

    private float flameThrowerFactor = 1f;
    private bool isRiding;

    /// <summary>Units a second, on foot or on a ride. A ride is never slower than walking.</summary>
    public float Speed =>
        isRiding ? MathF.Max(speedPlayer, Math.Clamp(speedPlayer * RideFactor, SlowestRide, FastestRide)) : speedPlayer;

    /// <summary>True when no power of the type runs, so that another may be offered.</summary>
    public bool CheckHasPowerActive(PowerTypes powers) => !IsRunningPower(powers);

    public void PowerSpeedBoostCollect(int no, SetPlayerData playerData)
    {
        bool first = Begin(no);
        if (first)
            Log.Info("Already power up Again");
        (first ? Hub.rvAdsMain.mainPlayerdata : selectedPlayer)?.DeactiveThis();
        (selectedPlayer, isRiding) = (playerData, true);
        playerData.SetAsMainPlayer();
        SetShovel(isShovel);
    }

    public void ResetSpeedPower(int no)
    {
        isRiding = false;
        selectedPlayer?.DeactiveThis();
        Hub.rvAdsMain.mainPlayerdata.SetAsMainPlayer();
        End(no);
    }

    public void PowerCapacityCollect(int no)
    {
        if (!Begin(no))
            return;
        bag?.SetActive(true);
        Bag.SetEndless(true);
    }

    public void ResetCapacityPower(int no)
    {
        End(no);
        bag?.SetActive(false);
        Bag.SetEndless(false);
    }

    public void PowerMagnetCollect(int no)
    {
        if (Begin(no))
            SetMagnet(true);
    }

    public void ResetMagnetPower(int no)
    {
        End(no);
        SetMagnet(false);
    }

    public void PowerFuelCollect(int no) => BeginFirePower(no);

    public void ResetFuelPower(int no) => EndFirePower(no);

    public void PowerFlameCollect(int no) => BeginFirePower(no);

    public void ResetFlamePower(int no) => EndFirePower(no);

    public void PowerFlameUpgradeCollect(int no, float mult)
    {
        if (!powerPreDatas[no].isActive)
            flameThrowerFactor = mult;
        BeginFirePower(no);
    }

    public void ResetFlameUpgradePower(int no) => EndFirePower(no);

    /// <summary>For scene events: puts the flame's stats back to <see cref="previousData"/>.</summary>
    public void ResetPower()
    {
        RestoreFlameStats(previousData);
        flam.allFlames[flam.curFlameThrower].LocalScale = preFlamSize;
    }

    /// <param name="stats">The tank, strength, range and spread; with fewer, only the figure is punched.</param>
    public void RestoreFlameStats(float[] stats)
    {
        PunchModel().OnComplete(() => Tuning.resetFlame = true);
        if (stats is [var tank, var strength, var range, var spread, ..])
            (Tuning.maxFuel, Tuning.fuelStrength, Tuning.range, Tuning.spread) = (tank, strength, range, spread);
    }

    private bool IsRunningPower(PowerTypes type)
    {
        foreach (PowerPreData slot in powerPreDatas)
        {
            if (slot.isActive && slot.power == type)
                return true;
        }
        return false;
    }

    /// <summary>False if the slot was running already.</summary>
    private bool Begin(int no)
    {
        PunchModel();
        Celebrate();
        if (powerPreDatas[no].isActive)
        {
            Log.Info("Already power up");
            return false;
        }
        return powerPreDatas[no].isActive = true;
    }

    private void End(int no)
    {
        powerPreDatas[no].isActive = false;
        SetShovel(isShovel);
        PunchModel();
        RelightFlame();
    }

    private void BeginFirePower(int no)
    {
        if (!Begin(no))
            return;
        if (powerPreDatas[no].power == PowerTypes.Fuel)
            curFuelPet = Tuning.MaxFuelPet;
        ApplyFirePowers();
    }

    private void EndFirePower(int no)
    {
        End(no);
        ApplyFirePowers();
    }

    private void ApplyFirePowers()
    {
        bool flame = IsRunningPower(PowerTypes.Flame), thrower = IsRunningPower(PowerTypes.FlameThrower);
        Tuning.PowerBoost = new PowerBoost(
            Flame: (flame ? FlamePowerFactor : 1f) * (thrower ? flameThrowerFactor : 1f),
            EndlessFuel: flame || IsRunningPower(PowerTypes.Fuel));
        Tuning.resetFlame = true;
        fuelCan.SetActive(Tuning.PowerBoost.EndlessFuel);
        flam.isFlamePower = thrower;
        flam.SetPowerFlame(flame);
        isFreezing = false;
        RelightFlame();

        (curHealth, curFuel) = (Tuning.maxHealth, Tuning.FuelCapacity);
        Hub.healthBar.Fill = Hub.fuelBar.Fill = 1f;
        ShowFrost();
    }

    private void RelightFlame()
    {
        if (isCoverd || isFreezing || isDie)
            flam.FireOff();
        else
            flam.FireOn();
    }

    private void SetMagnet(bool on)
    {
        Tuning.isMagnet = on;
        magnet.SetActive(on);
    }

    private Tween PunchModel()
    {
        Entity model = Entity.Children[0];
        model.KillTweens();
        model.LocalScale = new Vector3(ModelScale);
        return model.PunchScale(new Vector3(ModelPunch), PunchSeconds)
            .OnComplete(() => model.LocalScale = new Vector3(ModelScale));
    }
}
