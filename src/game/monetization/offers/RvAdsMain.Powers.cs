/*
 * Starts powers, counts them down and ends them, each known by its row number in AllPowers. A
 * timed take goes through CollectTimedPower, which adds time to the row before StartPower; a
 * meteor's gift goes through CollectPowerMeteor, which leaves the timer stopped. UpdateTimer runs
 * from OnUpdate and passes each active row to AdvancePower, which calls ResetPower when the time
 * is up. Rides are mounted by the rides' own methods, but their shared timer is counted here.
 */
namespace Thawline.Game;

// Starting, timing and ending the powers.
public sealed partial class RvAdsMain
{
    private const float OfferedFlameFactor = 1.35f;
    private const float GiftedFlameFactor = 1.2f;

    /// <summary>Grants a power or a ride that does not run out.</summary>
    public void CollectPowerMeteor(PowerTypes power, AnimalType animal)
    {
        if (power == PowerTypes.Speed)
        {
            if (FindRow(power, animal) is { } ride)
                MountForGood(ride);
        }
        else if (FirstRowOf(power) is >= 0 and int no)
        {
            // A timer left from an earlier take would end the gift with it.
            AllPowers[no].StopTimer();
            StartPower(no, GiftedFlameFactor);
        }
    }

    /// <summary>
    /// Stops the timer before the player's side is undone. A power without its own case ends as a
    /// flame upgrade, which mirrors the last case in StartPower.
    /// </summary>
    public void ResetPower(int no)
    {
        PowersData row = AllPowers[no];
        row.partEffect?.SetActive(false);
        row.StopTimer();
        Action<int> end = row.powerType switch
        {
            PowerTypes.Speed => EndRide,
            PowerTypes.Capacity => Player.ResetCapacityPower,
            PowerTypes.Fuel => Player.ResetFuelPower,
            PowerTypes.Magnet => Player.ResetMagnetPower,
            PowerTypes.Flame => Player.ResetFlamePower,
            _ => Player.ResetFlameUpgradePower,
        };
        end(no);
    }

    /// <summary>
    /// Needs granted above zero, which holds for callers that first check run &lt; granted. Both
    /// times are cut to whole seconds before subtracting, so the label rounds up: 12.5 of 60 gives
    /// 60 - 12 = 48, with the bar at about 0.79.
    /// </summary>
    private static void ShowTimeLeft(Picture bar, Label label, float run, float granted)
    {
        bar.Fill = Maths.Clamp01(1f - run / granted);
        bar.Entity.Parent!.SetActive(true);
        label.Text = SecondsText.Of((int)granted - (int)run);
    }

    private void CollectTimedPower(PowersData row)
    {
        row.partEffect?.SetActive(true);
        row.AddTime(row.maxTime);
        StartPower(Array.IndexOf(AllPowers, row), OfferedFlameFactor);
        SendStandsAway(row);
    }

    /// <summary>
    /// flameFactor matters in the last case alone; the other powers ignore it.
    /// </summary>
    private void StartPower(int no, float flameFactor)
    {
        PowerTypes power = AllPowers[no].powerType;
        Action<int> start = power switch
        {
            PowerTypes.Capacity => Player.PowerCapacityCollect,
            PowerTypes.Fuel => Player.PowerFuelCollect,
            PowerTypes.Magnet => Player.PowerMagnetCollect,
            PowerTypes.Flame => Player.PowerFlameCollect,
            _ => slot => Player.PowerFlameUpgradeCollect(slot, flameFactor),
        };
        start(no);
        if (power != PowerTypes.FlameThrower)
            DestoryTriggeredPowers();
    }

    private void UpdateTimer()
    {
        for (int no = 0; no < AllPowers.Length; no++)
        {
            PowersData row = AllPowers[no];
            if (row.isActive)
                AdvancePower(no);
            // isActive is read again because AdvancePower may just have ended the power. A ride's
            // bar is spared while the shared ride timer runs, as that time is held by the first
            // row and not by the ride's own.
            if (!row.isActive && !(row.IsRide && RideTimer.isActive))
                row.BarFrame.SetActive(false);
        }
        if (rvPet)
            AdvanceRental();
    }

    private void AdvancePower(int no)
    {
        PowersData row = AllPowers[no];
        row._time += Clock.Delta;
        if (row._time >= row._timer)
        {
            ResetPower(no);
            return;
        }
        ShowTimeLeft(row.powerBar, row.timerTxt, row._time, row._timer);
        if (row.powerType == PowerTypes.Flame)
            Player.flam.CheckPowerFlame();
    }
}
