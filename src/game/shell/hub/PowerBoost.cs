namespace Thawline.Game;

/// <summary>What the running powers add to the player's stats.</summary>
/// <param name="Flame">Multiplies the flame's strength, range and spread.</param>
public readonly record struct PowerBoost(float Flame, bool EndlessFuel)
{
    public static readonly PowerBoost None = new(1f, false);
}
