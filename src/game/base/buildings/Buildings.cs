namespace Thawline.Game;

/// <summary>The kinds of building.</summary>
public enum Buildings
{
    Market,
    Armory,
    BlackSmith,
    Tent,
    House,
    TownHall,
}
