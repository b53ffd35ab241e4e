/*
 * Ties each player stat to its saved keys, its live place in the game and its playable range, so
 * that the shop can handle them all alike. Live goes through the Read and Write delegates, while
 * Saved, Level and Gain go through Prefs. Neither setter applies the range; a caller does that
 * with Limit. Stats are compared by reference, which is how the bag gets its integer storage and
 * the flame stats their group.
 */
namespace Thawline.Game;

/// <summary>
/// One of the nine stats: its saved keys, where it takes effect, and the range in which the game can be played.
/// </summary>
public sealed class PlayerStat
{
    /// <summary>
    /// Goes through BaseSpeed and not the raw walking speed, so what a pet lends stays out of the
    /// saved value.
    /// </summary>
    public static readonly PlayerStat Speed = new("Speed", usual: 3f, least: 1f, most: 6f)
    {
        Read = () => UiManager.Instance.sellUpgrade.BaseSpeed,
        Write = value => UiManager.Instance.sellUpgrade.BaseSpeed = value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_speed,
        RemoteBase = () => RemoteConfigValues.stats_walk_speed,
    };

    /// <summary>
    /// The key differs from the name, so the save uses Storage, StorageLevel and StorageUpPoints.
    /// Without a RemoteBase, SetRemotePlayerStats leaves the capacity itself alone.
    /// </summary>
    public static readonly PlayerStat Bag = new("Bag", usual: 100f, least: 1f, key: "Storage")
    {
        Read = () => InventoryManager.instance.storageCapacity,
        Write = value => InventoryManager.instance.storageCapacity = (int)value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_bag,
    };

    public static readonly PlayerStat Fuel = new("Fuel", usual: 150f, least: 50f)
    {
        Read = () => Tuning.maxFuel,
        Write = value => Tuning.maxFuel = value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_fuel,
        RemoteBase = () => RemoteConfigValues.stats_fuel,
    };

    public static readonly PlayerStat FuelStrength = new("FuelStrength", usual: 1f, least: 0f, most: 20f)
    {
        Read = () => Tuning.fuelStrength,
        Write = value => Tuning.fuelStrength = value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_fuelstrength,
    };

    public static readonly PlayerStat Range = new("Range", usual: 1f, least: 0.5f, most: 3.5f)
    {
        Read = () => Tuning.range,
        Write = value => Tuning.range = value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_fuelrange,
        RemoteBase = () => RemoteConfigValues.stats_fire_range,
    };

    public static readonly PlayerStat Spread = new("Spread", usual: 1f, least: 0.5f, most: 3f)
    {
        Read = () => Tuning.spread,
        Write = value => Tuning.spread = value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_fuelspread,
        RemoteBase = () => RemoteConfigValues.stats_fire_spread,
    };

    public static readonly PlayerStat Health = new("Health", usual: 200f, least: 50f)
    {
        Read = () => Tuning.maxHealth,
        Write = value => Tuning.maxHealth = value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_health,
        RemoteBase = () => RemoteConfigValues.stats_health,
    };

    public static readonly PlayerStat ColdResist = new("ColdResist", usual: 5f, least: 0f, most: 20f)
    {
        Read = () => Tuning.coldResist,
        Write = value => Tuning.coldResist = value,
        RemoteStep = () => RemoteConfigValues.upgrade_incamount_coldresist,
    };

    /// <summary>
    /// It has no RemoteStep, so its row keeps the step size it was set up with.
    /// </summary>
    public static readonly PlayerStat Axe = new("Axe", usual: 1f, least: 0.25f, most: 10f)
    {
        Read = () => Tuning.minigSpeed,
        Write = value => Tuning.minigSpeed = value,
        RemoteBase = () => RemoteConfigValues.stats_mining_speed,
    };

    /// <summary>
    /// Must stay below the stats above: static fields are filled in the order of the text, and
    /// higher up this list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<PlayerStat> All =
        [Speed, Bag, Fuel, FuelStrength, Range, Spread, Health, ColdResist, Axe];

    private readonly float usual;
    private readonly float least;
    private readonly string levelKey;
    private readonly string gainKey;

    /// <summary>
    /// A stat without most has no upper limit. Key is set in the first line because the second
    /// builds on it: Fuel gives FuelLevel and FuelUpPoints.
    /// </summary>
    private PlayerStat(string name, float usual, float least, float most = float.PositiveInfinity, string? key = null)
    {
        (Name, Key, Most, this.usual, this.least) = (name, key ?? name, most, usual, least);
        (levelKey, gainKey) = (Key + "Level", Key + "UpPoints");
    }

    public string Name { get; }

    public string Key { get; }

    public float Most { get; }

    public bool IsFlame => this == Fuel || this == FuelStrength || this == Range || this == Spread;

    public float Live { get => Read(); set => Write(value); }

    /// <summary>The live value stands in for one never saved, and the usual one for a value that makes no sense.</summary>
    public float Saved
    {
        // Zero, negative numbers and NaN fail the test and give the usual value, so a saved fuel
        // of 0 reads as 150. Infinity passes, which is how an unlimited stat survives a restart.
        get => (this == Bag ? Prefs.GetInt(Key, (int)Live) : Prefs.GetFloat(Key, Live)) is > 0f and var value ? value : usual;
        set => Store(Key, value);
    }

    /// <summary>
    /// A negative saved level reads as 0.
    /// </summary>
    public int Level { get => Math.Max(Prefs.GetInt(levelKey), 0); set => Prefs.SetInt(levelKey, value); }

    /// <summary>All that levelled steps have added.</summary>
    public float Gain { get => this == Bag ? Prefs.GetInt(gainKey) : Prefs.GetFloat(gainKey); set => Store(gainKey, value); }

    /// <summary>
    /// Null when there is no remote step size for this stat; SetRemotePlayerStats then skips it.
    /// </summary>
    public Func<double>? RemoteStep { get; private init; }

    public Func<double>? RemoteBase { get; private init; }

    /// <summary>
    /// Looked up at each call, so the stats can be created before the game manager exists.
    /// </summary>
    private static GameManager Tuning => GameManager.instance;

    private Func<float> Read { get; init; } = null!;

    private Action<float> Write { get; init; } = null!;

    /// <summary>
    /// Throws when no stat has this name. It matches Name and not Key: "Bag" is found, "Storage" is
    /// not.
    /// </summary>
    public static PlayerStat Named(string name) => All.First(stat => stat.Name == name);

    /// <summary>
    /// Infinity is cut to Most where there is one, so an unlimited speed becomes 6, while unlimited
    /// fuel stays infinite.
    /// </summary>
    public float Limit(float value) => Math.Clamp(value, least, Most);

    /// <summary>
    /// The bag is kept as an integer and loses its fraction, so 104.9 is stored as 104. The getters
    /// must read the same type that is written here.
    /// </summary>
    private void Store(string key, float value)
    {
        if (this == Bag)
            Prefs.SetInt(key, (int)value);
        else
            Prefs.SetFloat(key, value);
    }
}
