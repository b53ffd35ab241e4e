namespace Thawline.Game;

/// <summary>The equipment slots.</summary>
public enum Equipments
{
    FlamThrower,
    Axe,
    Bag,
    Coat,
    Boot,
    Pet,
}
