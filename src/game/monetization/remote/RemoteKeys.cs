/*
 * Holds the values that a remote service may override, and registers each key while it is being
 * declared. The static initialisers run from top to bottom; a key's initialiser calls a helper
 * that fixes the type, the default and any accepted range, and the helper passes the new key
 * through List, which adds it to one of two lists. Code that loads values can then walk Copied or
 * OnActivation as plain RemoteKey objects. Ranges are enforced later, in the key's Take: a value
 * outside its range is refused and leaves the default, not the nearest limit.
 */
namespace Thawline.Game;

/// <summary>Every remote key, with its in-game default and the range in which the game stays playable.</summary>
public static class RemoteKeys
{
    /// <summary>
    /// In seconds: 365 * 24 * 3600 = 31,536,000. It is the highest value that Seconds and Period
    /// accept.
    /// </summary>
    private const long Year = 365 * 24 * 3600;
    /// <summary>
    /// The highest value that Count and Positive accept; 100,000 itself still passes.
    /// </summary>
    private const long MostOfAnything = 100_000;

    // Filled by the declarations below, so they come first.
    private static readonly List<RemoteKey> Tuning = [];
    private static readonly List<RemoteKey> ReadOnce = [];

    /// <summary>
    /// Both ends of a range are accepted, so 0 and 1,000,000 pass here, while "-1" is refused and
    /// the key stays at 1.
    /// </summary>
    public static readonly RemoteKey<double> version_code_android = Number("version_code_android", 1.0, 0, 1e6);
    public static readonly RemoteKey<double> version_code_ios = Number("version_code_ios", 1.0, 0, 1e6);
    /// <summary>
    /// Text keys have no test, so any text that is not empty replaces the "1"; a missing or empty
    /// one keeps it.
    /// </summary>
    public static readonly RemoteKey<string> version_code_android_string = Text("version_code_android_string", "1");
    public static readonly RemoteKey<string> version_code_ios_string = Text("version_code_ios_string", "1");
    /// <summary>
    /// The quoted name is the one the key is known by outside, and here it differs from the
    /// field's. Renaming the field leaves the remote name alone; changing the string makes it a
    /// different remote key.
    /// </summary>
    public static readonly RemoteKey<long> action_cooldown_time = Seconds("INT_action_trigger_cooldown_period", 75);
    /// <summary>
    /// A Period, so a delivered 0 is refused and gives 120, whereas the Seconds key above takes 0
    /// as it is.
    /// </summary>
    public static readonly RemoteKey<long> timebase_cooldown_time = Period("INT_time_based_cooldown_period", 120);
    public static readonly RemoteKey<long> afk_cooldown_time = Period("INT_afk_cooldown_period", 120);
    public static readonly RemoteKey<long> INT_grace_level = Count("INT_grace_level", 11);
    public static readonly RemoteKey<long> INT_ads_break_coin = Count("INT_ads_break_coin", 50);
    /// <summary>
    /// Only text that bool can parse counts, such as "true" or "False". A delivered "1" is
    /// unusable: Take returns false and the flag stays false.
    /// </summary>
    public static readonly RemoteKey<bool> is_adsbreak = Flag("is_adsbreak", false);
    public static readonly RemoteKey<long> INT_first_grace_time = Seconds("INT_first_grace_time", 300);
    public static readonly RemoteKey<long> rate_us_first = Count("rate_us_first", 8);
    public static readonly RemoteKey<long> zizire_after_rv = Positive("zizire_after_rv", 3);
    public static readonly RemoteKey<long> speed_boost_RV_amount_of_time = Period("speed_boost_RV_amount_of_time", 90);
    public static readonly RemoteKey<long> infinite_capacity_RV_amount_of_time =
        Period("infinite_capacity_RV_amount_of_time", 45);
    public static readonly RemoteKey<long> infinite_fuel_RV_amount_of_time = Period("infinite_fuel_RV_amount_of_time", 45);
    public static readonly RemoteKey<long> magnet_RV_amount_of_time = Period("magnet_RV_amount_of_time", 45);
    public static readonly RemoteKey<long> flame_boost_RV_amount_of_time = Period("flame_boost_RV_amount_of_time", 45);
    /// <summary>
    /// The lower limit of 1 keeps a delivered 0 out, which would turn whatever it multiplies into
    /// nothing.
    /// </summary>
    public static readonly RemoteKey<long> resource_sell_all_mul = Whole("resource_sell_all_mul", 2, 1, 100);
    public static readonly RemoteKey<long> resource_RV_ads_timer = Period("resource_RV_ads_timer", 20);
    public static readonly RemoteKey<long> same_power_no = Positive("same_power_no", 1);
    public static readonly RemoteKey<long> upgrade_RV_ads_cooldown = Seconds("upgrade_RV_ads_cooldown", 60);
    public static readonly RemoteKey<long> same_power_spawn_time = Seconds("same_power_spawn_time", 100);
    public static readonly RemoteKey<long> flame_fuel_power_spawn_time = Seconds("flame_fuel_power_spawn_time", 30);
    public static readonly RemoteKey<long> speed_iap_after_speedRv = Positive("speed_iap_after_speedRv", 2);
    public static readonly RemoteKey<long> speed_iap_after_first_speedRv = Positive("speed_iap_after_first_speedRv", 3);
    public static readonly RemoteKey<long> pet_RV_amount_of_time = Period("pet_RV_amount_of_time", 80);
    public static readonly RemoteKey<long> new_meteor_time = Period("new_meteor_time", 120);
    public static readonly RemoteKey<long> drop_meteor_first_time = Seconds("drop_meteor_first_time", 300);
    public static readonly RemoteKey<long> rate_us_timer = Seconds("rate_us_timer", 300);
    public static readonly RemoteKey<long> IAP_starter_pack_promotion_tile_appear_after_level_X =
        Count("IAP_starter_pack_promotion_tile_appear_after_level_X", 7);
    public static readonly RemoteKey<long> IAP_promotion_noads_show_every_x_interstitials =
        Count("IAP_promotion_noads_show_every_x_interstitials", 20);
    public static readonly RemoteKey<long> skip_free_afterlevel = Count("skip_free_afterlevel", 18);
    public static readonly RemoteKey<long> skip_free_amount = Count("skip_free_amount", 3);
    public static readonly RemoteKey<long> upgrade_rvads = Count("upgrade_rvads", 1);
    public static readonly RemoteKey<bool> bag_click = Flag("bag_click", true);
    public static readonly RemoteKey<long> dailyreward_afterlevel = Count("dailyreward_afterlevel", 11);
    public static readonly RemoteKey<double> ship_res_multiplier = Number("ship_res_multiplier", 1.0, 0.01, 20);
    /// <summary>
    /// An example of refusal without clamping: "12" is taken, but "13" gives the default 3, and so
    /// does "4.5", because a long does not parse from a fraction.
    /// </summary>
    public static readonly RemoteKey<long> stats_walk_speed = Whole("stats_walk_speed", 3, 1, 12);
    public static readonly RemoteKey<long> stats_bag_capacity = Positive("stats_bag_capacity", 100);
    public static readonly RemoteKey<long> stats_fuel = Positive("stats_fuel", 150);
    public static readonly RemoteKey<long> stats_health = Positive("stats_health", 200);
    public static readonly RemoteKey<double> stats_mining_speed = Number("stats_mining_speed", 1.0, 0.1, 10);
    public static readonly RemoteKey<long> stats_fire_range = Whole("stats_fire_range", 1, 1, 10);
    public static readonly RemoteKey<long> stats_fire_spread = Whole("stats_fire_spread", 1, 1, 10);
    /// <summary>
    /// The lowest step here is 1, not the 0.01 of the other upgrade amounts, so a delivered "0.5"
    /// is refused and gives 5.
    /// </summary>
    public static readonly RemoteKey<double> upgrade_incamount_bag = Number("upgrade_incamount_bag", 5.0, 1, 1000);
    public static readonly RemoteKey<double> upgrade_incamount_health = Number("upgrade_incamount_health", 5.0, 0.01, 1000);
    public static readonly RemoteKey<double> upgrade_incamount_speed = Number("upgrade_incamount_speed", 0.1, 0.01, 2);
    public static readonly RemoteKey<double> upgrade_incamount_coldresist = Number("upgrade_incamount_coldresist", 1.0, 0.01, 2);
    public static readonly RemoteKey<double> upgrade_incamount_fuel = Number("upgrade_incamount_fuel", 25.0, 0.01, 1000);
    public static readonly RemoteKey<double> upgrade_incamount_fuelstrength =
        Number("upgrade_incamount_fuelstrength", 0.5, 0.01, 2);
    public static readonly RemoteKey<double> upgrade_incamount_fuelrange = Number("upgrade_incamount_fuelrange", 0.25, 0.01, 2);
    public static readonly RemoteKey<double> upgrade_incamount_fuelspread = Number("upgrade_incamount_fuelspread", 0.25, 0.01, 2);

    public static readonly RemoteKey<double> int_grace_time = Once<double>("int_grace_time");
    /// <summary>
    /// Differs from INT_grace_level only in the case of its letters, yet it is a separate key: that
    /// one is in Copied with a default of 11 and a range, this one is in OnActivation and starts
    /// from 0. Names must therefore be compared with regard to case.
    /// </summary>
    public static readonly RemoteKey<long> int_grace_level = Once<long>("int_grace_level");
    public static readonly RemoteKey<double> cooldown_between_INTs = Once<double>("cooldown_between_INTs");
    public static readonly RemoteKey<double> cooldown_after_RVs = Once<double>("cooldown_after_RVs");
    public static readonly RemoteKey<bool> show_int_if_fail = Once<bool>("show_int_if_fail");
    public static readonly RemoteKey<bool> int_in_stage = Once<bool>("int_in_stage");

    /// <summary>The keys that have a default and are copied again and again.</summary>
    public static IReadOnlyList<RemoteKey> Copied => Tuning;

    /// <summary>The keys read only right after an activation.</summary>
    public static IReadOnlyList<RemoteKey> OnActivation => ReadOnce;

    /// <summary>
    /// Zero is allowed, for waits that may be switched off altogether.
    /// </summary>
    private static RemoteKey<long> Seconds(string name, long fallback) => Whole(name, fallback, 0, Year);

    /// <summary>Seconds that something lasts or repeats by, which cannot be none.</summary>
    private static RemoteKey<long> Period(string name, long fallback) => Whole(name, fallback, 1, Year);

    /// <summary>
    /// Zero is allowed here; use Positive where the game needs at least one.
    /// </summary>
    private static RemoteKey<long> Count(string name, long fallback) => Whole(name, fallback, 0, MostOfAnything);

    /// <summary>
    /// Starts at 1, so a delivered 0 or negative number leaves the default in place.
    /// </summary>
    private static RemoteKey<long> Positive(string name, long fallback) => Whole(name, fallback, 1, MostOfAnything);

    /// <summary>
    /// The limits are captured by the test and checked against delivered values only. Reset assigns
    /// the fallback untested, so a new key's fallback has to lie within its own range.
    /// </summary>
    private static RemoteKey<long> Whole(string name, long fallback, long min, long max) =>
        List(Tuning, new RemoteKey<long>(name, fallback, value => value >= min && value <= max));

    /// <summary>
    /// "NaN" parses as a double but fails both comparisons, and infinity fails the upper one, so
    /// neither gets past the range.
    /// </summary>
    private static RemoteKey<double> Number(string name, double fallback, double min, double max) =>
        List(Tuning, new RemoteKey<double>(name, fallback, value => value >= min && value <= max));

    private static RemoteKey<bool> Flag(string name, bool fallback) => List(Tuning, new RemoteKey<bool>(name, fallback));

    private static RemoteKey<string> Text(string name, string fallback) => List(Tuning, new RemoteKey<string>(name, fallback));

    /// <summary>
    /// Has no default to offer, so it uses the type's own: 0 for numbers, false for flags. The
    /// struct constraint guarantees that this is never null. There is no range either; whatever
    /// parses is taken.
    /// </summary>
    private static RemoteKey<T> Once<T>(string name) where T : struct, IParsable<T> =>
        List(ReadOnce, new RemoteKey<T>(name, default));

    /// <summary>
    /// Returns the key in its own type, so that one expression can both register it and initialise
    /// the typed field. A key created without this call would be in neither list, and code that
    /// walks the lists would not reach it.
    /// </summary>
    private static TKey List<TKey>(List<RemoteKey> list, TKey key) where TKey : RemoteKey
    {
        list.Add(key);
        return key;
    }
}
