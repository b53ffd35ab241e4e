namespace Thawline.Game;

/// <summary>One power or ride: how it is offered and shown, and how long it still runs.</summary>
public sealed class PowersData
{
    public required PowerTypes powerType;
    public required string name;
    public required Sprite powerImage;

    /// <summary>Its parent is shown while the power runs.</summary>
    public required Picture powerBar;
    public required Label timerTxt;

    /// <summary>The box dropped near the player; rides have none.</summary>
    public Template? pickUp;
    public Entity? partEffect;

    public AnimalType animalType;
    public Entity? animalScene;
    public Picture? animalImg;
    public Sprite? animalSprite;
    public SetPlayerData? playerData;
    public bool isPurchased;

    public bool isActive;

    /// <summary>Seconds run.</summary>
    public float _time;

    /// <summary>Seconds granted, summed over takes.</summary>
    public float _timer;

    /// <summary>Seconds that one take grants.</summary>
    public float maxTime;

    public bool IsRide => powerType == PowerTypes.Speed;

    public bool IsForSale => IsRide && Products.RidesForSale.Contains(animalType);

    public Entity BarFrame => powerBar.Entity.Parent!;

    public string EventName => powerType switch
    {
        PowerTypes.Speed => "speed_boost",
        PowerTypes.Capacity => "infinite_capacity",
        PowerTypes.Fuel => "infinite_fuel",
        PowerTypes.Magnet => "magnet",
        PowerTypes.Flame => "flame_boost",
        _ => "flame_Thrower",
    };

    public void AddTime(float seconds)
    {
        isActive = true;
        _timer += seconds;
    }

    public void StopTimer() => (isActive, _time, _timer) = (false, 0f, 0f);
}
