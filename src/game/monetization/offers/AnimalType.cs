namespace Thawline.Game;

/// <summary>The rides. A member's name is part of its saved key.</summary>
public enum AnimalType
{
    Cougar,
    Moose,
    Husky,
    SkateBoard,
    HoverBoard,
}
