/*
 * Moves stats up and down by steps and keeps the row, the save and the live value in line.
 * UpgradeThing and DegradeThing reread the row, work out the new amount and hand both ends to
 * MoveStat, which saves it and rebuilds the flame where needed. Step repeats either of them and
 * then reloads the shop, and StepWithFanfare adds an effect and a sound. The _UpLevel flag makes a
 * step count towards level and price; without it only the amount moves.
 */
namespace Thawline.Game;

// Steps up and down, and the free ones that stations, packs and pets ask for.
public sealed partial class SellUpgrade
{
    private const float SameValue = 1e-3f;
    private const float BagPulseScale = 1.2f;
    private const int GunDistance = 3;

    // Steps may pass a stat's limit, but no remote step is allowed to fling the player across the map.
    private const float StepHeadroom = 2f;

    /// <summary>
    /// Kept so that SetRemotePlayerStats can work out the loan afresh once the step size has
    /// changed.
    /// </summary>
    private int petSpeedSteps;

    /// <summary>Speed steps that a pet lends. They lie on top of the saved speed and are never saved themselves.</summary>
    public void SetPetSpeedSteps(int steps)
    {
        // Read before petSpeed changes, since BaseSpeed is the walking speed less petSpeed. With
        // an own speed of 3 and a loan that goes from 0.5 to 1, the walking speed goes from 3.5 to
        // 4.
        float own = BaseSpeed;
        petSpeedSteps = steps;
        petSpeed = MathF.Min(steps * allUpgrades[RowOf(PlayerStat.Speed.Name)].incAmount, PlayerStat.Speed.Most);
        BaseSpeed = own;
    }

    public void UpgradeThing(int _no, string _name, bool _UpLevel)
    {
        ReadStatRow(_no);
        UpgradeData row = allUpgrades[_no];
        PlayerStat stat = PlayerStat.Named(_name);
        if (_UpLevel)
        {
            stat.Level = ++row.level;
            // Must run before MoveStat, which saves nextAmount: the gain is the difference from
            // the old saved value, and that would then be zero.
            SaveAmountUpgraded(stat, row.nextAmount);
        }

        MoveStat(stat, row.curAmount, row.nextAmount, flameLevels: 1);
        // Shifts the row on by one step: with steps of 10, 150 and 160 become 160 and 170.
        SetupUpgradeAmount(_no);
        if (_UpLevel)
            SetupUpgradePrice(_no);
        if (stat == PlayerStat.Bag)
            AnnounceBiggerBag();
        UpdateUi();
    }

    public void DegradeThing(int _no, string _name, bool _UpLevel)
    {
        ReadStatRow(_no);
        UpgradeData row = allUpgrades[_no];
        PlayerStat stat = PlayerStat.Named(_name);
        (row.nextAmount, row.curAmount) = (row.curAmount, row.AmountBefore(row.curAmount));
        // The row has moved back, so curAmount holds the lower value and nextAmount the one just
        // left, such as 150 and 160 with steps of 10.
        if (_UpLevel)
        {
            // The level drops before the price is set, because SetPrice counts from the level when
            // the price is at or below the starting one.
            stat.Level = --row.level;
            SavePrice(_no, row.PriceBefore(row.price));
        }

        MoveStat(stat, row.nextAmount, row.curAmount, flameLevels: -1);
        UpdateUi();
    }

    public void FlamThrowerUpgrade(int _noLevel, bool _UpLevel)
    {
        foreach (UpgradeData row in allUpgrades.Where(row => PlayerStat.Named(row.name).IsFlame))
            Step(PlayerStat.Named(row.name), _noLevel, _UpLevel, UpgradeThing);
        Prefs.AddInt("FlameLvl", 1);
        RebuildFlame();
    }

    public void AxeUpgrade(int _level, bool _UpLevel) => StepWithFanfare(PlayerStat.Axe, _level, _UpLevel, UpgradeThing);

    public void AddBagSpace(int _level, bool _UpLevel) => StepWithFanfare(PlayerStat.Bag, _level, _UpLevel, UpgradeThing);

    public void RemoveBagSpace(int _level, bool _UpLevel) => StepWithFanfare(PlayerStat.Bag, _level, _UpLevel, DegradeThing);

    public void CoatUpgrade(int _level, bool _UpLevel)
    {
        Step(PlayerStat.Health, _level, _UpLevel, UpgradeThing);
        AudioManager.Play(a => a.upgradeBtSource);
    }

    public void SpeedUpgrade(int _level, bool _UpLevel) => StepWithFanfare(PlayerStat.Speed, _level, _UpLevel, UpgradeThing);

    public void RemoveSpeedUpgrade(int _level, bool _UpLevel)
    {
        Log.Verbose("RemovePet");
        StepWithFanfare(PlayerStat.Speed, _level, _UpLevel, DegradeThing);
    }

    /// <summary>
    /// Passes false, so the free fuel raises neither the level nor the price of the next step.
    /// </summary>
    public void FlameUpgradeDaily(int _uplevel) => Step(PlayerStat.Fuel, _uplevel, false, UpgradeThing);

    public void upgradeParticles()
    {
        PlayUpgradeEffect();
        Effects.Play(GameManager.instance.partGiftColl, player.Position + Vector3.UnitY);
        Bag.CollectGun(Hub.playerControler.GetRandBreakPointGlobal(GunDistance), player);
    }

    private static void SaveAmountUpgraded(PlayerStat stat, float nextAmount)
    {
        // Infinity less infinity is NaN, which would spoil the running total for good, so
        // unlimited amounts are not counted.
        if (float.IsFinite(nextAmount))
            stat.Gain += nextAmount - stat.Saved;
    }

    private static void RebuildFlame() => Hub.playerControler.flam.SetFlameThrower();

    /// <summary>
    /// The live value follows only if it stood at from, give or take 0.001. An unlimited stat stays
    /// put, as infinity less infinity is NaN and fails the test. The live value may reach twice the
    /// limit, which is 12 for speed.
    /// </summary>
    private void MoveStat(PlayerStat stat, float from, float to, int flameLevels)
    {
        // The bag reads its capacity from the save. Any other stat that stands apart from its row is left alone.
        if (stat != PlayerStat.Bag && MathF.Abs(stat.Live - from) < SameValue)
            stat.Live = MathF.Min(to, stat.Most * StepHeadroom);
        // Saved in full even when the live value was capped or left alone; LoadStartData applies
        // the limit to it at the next start.
        stat.Saved = to;
        if (!stat.IsFlame)
            return;
        Prefs.AddInt("FlameLvl", flameLevels);
        RebuildFlame();
        SetBarSize();
    }

    private void Step(PlayerStat stat, int count, bool upLevel, Action<int, string, bool> step)
    {
        int no = RowOf(stat.Name);
        // Each step rereads the row from the save, so three steps of 10 take 150 to 180. A stat
        // without a row, or a count of zero, takes no step.
        for (int i = 0; no >= 0 && i < count; i++)
            step(no, stat.Name, upLevel);
        LoadData();
    }

    private void StepWithFanfare(PlayerStat stat, int count, bool upLevel, Action<int, string, bool> step)
    {
        PlayUpgradeEffect();
        Step(stat, count, upLevel, step);
        AudioManager.Play(a => a.upgradeBtSource);
    }

    private void PlayUpgradeEffect() => Effects.Play(GameManager.instance.partUpgrade, player.Position, player);

    private void AnnounceBiggerBag()
    {
        if (Hub.tutorial.IsthisTuto("UpgradeBag"))
            ButtonCloseShop();
        Hub.tutorial.TutoTaskComplete("UpgradeBag", true, TutorialPause, false);
        Entity button = Bag.bagSmallBtn.Entity;
        button.TweenScale(BagPulseScale, PulseSeconds).OnComplete(() => button.TweenScale(1f, PulseSeconds));
    }
}
