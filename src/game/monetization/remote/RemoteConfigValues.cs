/*
 * Gives readers a name for each tunable value without holding the value itself: the properties
 * return references into the entries of RemoteKeys. FirebaseManager resets and fills those
 * entries, so a reader sees a new value at its next read, and an assignment through a property
 * changes the entry for everyone. Code that keeps a copy, as RvAdsMain.SetUpData does, stays on
 * the old value until it copies again.
 */
namespace Thawline.Game;

/// <summary>What can be tuned without a new build. It outlasts scenes, and reads as zero until the loader has run.</summary>
public static class RemoteConfigValues
{
    /// <summary>
    /// Kept apart from the dataReady field of FirebaseManager, which starts false in each new
    /// component. SetData sets this one just before it copies the values.
    /// </summary>
    private static readonly HostStatic<bool> Ready = new(() => false);

    /// <summary>Remote values have been copied at least once.</summary>
    public static ref bool dataReady => ref Ready.Value;

    public static ref double int_grace_time => ref RemoteKeys.int_grace_time.Value;
    /// <summary>
    /// Not the same entry as INT_grace_level further down: the names differ only in case and both
    /// are long, so a mix-up compiles and reads the other value.
    /// </summary>
    public static ref long int_grace_level => ref RemoteKeys.int_grace_level.Value;
    public static ref double cooldown_between_INTs => ref RemoteKeys.cooldown_between_INTs.Value;
    public static ref double cooldown_after_RVs => ref RemoteKeys.cooldown_after_RVs.Value;
    public static ref bool show_int_if_fail => ref RemoteKeys.show_int_if_fail.Value;
    public static ref bool int_in_stage => ref RemoteKeys.int_in_stage.Value;

    /// <summary>
    /// The version codes exist as numbers and, under the _string names, as text. These are four
    /// separate entries, and nothing here keeps them in step.
    /// </summary>
    public static ref double version_code_android => ref RemoteKeys.version_code_android.Value;
    public static ref double version_code_ios => ref RemoteKeys.version_code_ios.Value;
    public static ref string version_code_android_string => ref RemoteKeys.version_code_android_string.Value;
    public static ref string version_code_ios_string => ref RemoteKeys.version_code_ios_string.Value;
    public static ref long action_cooldown_time => ref RemoteKeys.action_cooldown_time.Value;
    public static ref long timebase_cooldown_time => ref RemoteKeys.timebase_cooldown_time.Value;
    public static ref long afk_cooldown_time => ref RemoteKeys.afk_cooldown_time.Value;
    public static ref long INT_grace_level => ref RemoteKeys.INT_grace_level.Value;
    public static ref long INT_ads_break_coin => ref RemoteKeys.INT_ads_break_coin.Value;
    public static ref bool is_adsbreak => ref RemoteKeys.is_adsbreak.Value;
    public static ref long INT_first_grace_time => ref RemoteKeys.INT_first_grace_time.Value;
    public static ref long rate_us_first => ref RemoteKeys.rate_us_first.Value;
    public static ref long zizire_after_rv => ref RemoteKeys.zizire_after_rv.Value;
    /// <summary>
    /// Seconds, used in two ways: as the maxTime of rides, and in SendStandsAway as the time a
    /// stand stays away, whatever its power. At 0 the stand falls back to resource_RV_ads_timer.
    /// </summary>
    public static ref long speed_boost_RV_amount_of_time => ref RemoteKeys.speed_boost_RV_amount_of_time.Value;
    /// <summary>
    /// Despite the name the power does end: SetUpData copies this into maxTime, the seconds that
    /// one take grants. The same holds for the fuel value below.
    /// </summary>
    public static ref long infinite_capacity_RV_amount_of_time => ref RemoteKeys.infinite_capacity_RV_amount_of_time.Value;
    public static ref long infinite_fuel_RV_amount_of_time => ref RemoteKeys.infinite_fuel_RV_amount_of_time.Value;
    public static ref long magnet_RV_amount_of_time => ref RemoteKeys.magnet_RV_amount_of_time.Value;
    public static ref long flame_boost_RV_amount_of_time => ref RemoteKeys.flame_boost_RV_amount_of_time.Value;
    public static ref long resource_sell_all_mul => ref RemoteKeys.resource_sell_all_mul.Value;
    /// <summary>
    /// Seconds until a collected crate returns, used when ResourceCollected is given 0 or less.
    /// Respawn then tries again every 30 seconds until a rewarded ad is ready.
    /// </summary>
    public static ref long resource_RV_ads_timer => ref RemoteKeys.resource_RV_ads_timer.Value;
    /// <summary>
    /// The number of boxes of one power kept in the world. DestorySamePower leaves one fewer to
    /// make room: at 3, the newest two stay and the new box is the third. At 1 or 0, all the old
    /// ones go.
    /// </summary>
    public static ref long same_power_no => ref RemoteKeys.same_power_no.Value;
    public static ref long upgrade_RV_ads_cooldown => ref RemoteKeys.upgrade_RV_ads_cooldown.Value;
    /// <summary>
    /// Seconds of play that must be exceeded before the same power drops again: at 30, a box from
    /// second 100 blocks another up to and including 130.
    /// </summary>
    public static ref long same_power_spawn_time => ref RemoteKeys.same_power_spawn_time.Value;
    public static ref long flame_fuel_power_spawn_time => ref RemoteKeys.flame_fuel_power_spawn_time.Value;
    /// <summary>
    /// Cut to an int as openSpeedPopupCount. It is compared with speedtaken, which paid pet rentals
    /// raise, and the check is made when a ride ends.
    /// </summary>
    public static ref long speed_iap_after_speedRv => ref RemoteKeys.speed_iap_after_speedRv.Value;
    public static ref long speed_iap_after_first_speedRv => ref RemoteKeys.speed_iap_after_first_speedRv.Value;
    /// <summary>
    /// Both the seconds a rental adds and the number shown on the pet panel, which reads it afresh
    /// at each opening.
    /// </summary>
    public static ref long pet_RV_amount_of_time => ref RemoteKeys.pet_RV_amount_of_time.Value;
    public static ref long new_meteor_time => ref RemoteKeys.new_meteor_time.Value;
    public static ref long drop_meteor_first_time => ref RemoteKeys.drop_meteor_first_time.Value;
    public static ref long rate_us_timer => ref RemoteKeys.rate_us_timer.Value;
    public static ref long IAP_starter_pack_promotion_tile_appear_after_level_X =>
        ref RemoteKeys.IAP_starter_pack_promotion_tile_appear_after_level_X.Value;
    public static ref long IAP_promotion_noads_show_every_x_interstitials =>
        ref RemoteKeys.IAP_promotion_noads_show_every_x_interstitials.Value;
    public static ref long skip_free_afterlevel => ref RemoteKeys.skip_free_afterlevel.Value;
    public static ref long skip_free_amount => ref RemoteKeys.skip_free_amount.Value;
    public static ref long upgrade_rvads => ref RemoteKeys.upgrade_rvads.Value;
    public static ref bool bag_click => ref RemoteKeys.bag_click.Value;
    public static ref long dailyreward_afterlevel => ref RemoteKeys.dailyreward_afterlevel.Value;
    /// <summary>
    /// SetData also copies this, as a float, into GameManager.shipResMul, and that copy changes
    /// only when SetData runs again with data ready.
    /// </summary>
    public static ref double ship_res_multiplier => ref RemoteKeys.ship_res_multiplier.Value;
    public static ref long stats_walk_speed => ref RemoteKeys.stats_walk_speed.Value;
    public static ref long stats_bag_capacity => ref RemoteKeys.stats_bag_capacity.Value;
    public static ref long stats_fuel => ref RemoteKeys.stats_fuel.Value;
    public static ref long stats_health => ref RemoteKeys.stats_health.Value;
    public static ref double stats_mining_speed => ref RemoteKeys.stats_mining_speed.Value;
    public static ref long stats_fire_range => ref RemoteKeys.stats_fire_range.Value;
    public static ref long stats_fire_spread => ref RemoteKeys.stats_fire_spread.Value;
    public static ref double upgrade_incamount_bag => ref RemoteKeys.upgrade_incamount_bag.Value;
    public static ref double upgrade_incamount_health => ref RemoteKeys.upgrade_incamount_health.Value;
    public static ref double upgrade_incamount_speed => ref RemoteKeys.upgrade_incamount_speed.Value;
    public static ref double upgrade_incamount_coldresist => ref RemoteKeys.upgrade_incamount_coldresist.Value;
    public static ref double upgrade_incamount_fuel => ref RemoteKeys.upgrade_incamount_fuel.Value;
    public static ref double upgrade_incamount_fuelstrength => ref RemoteKeys.upgrade_incamount_fuelstrength.Value;
    public static ref double upgrade_incamount_fuelrange => ref RemoteKeys.upgrade_incamount_fuelrange.Value;
    public static ref double upgrade_incamount_fuelspread => ref RemoteKeys.upgrade_incamount_fuelspread.Value;
}
