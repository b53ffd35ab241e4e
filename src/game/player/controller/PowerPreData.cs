namespace Thawline.Game;

/// <summary>One power slot of the player.</summary>
public sealed class PowerPreData
{
    public PowerTypes power;
    public bool isActive;
}
