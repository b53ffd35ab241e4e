namespace Thawline.Game;

/// <summary>The timed powers. Speed is a ride, and has one row for each <see cref="AnimalType"/>.</summary>
public enum PowerTypes
{
    Speed,
    Capacity,
    Fuel,
    Magnet,
    Flame,
    FlameThrower,
}
