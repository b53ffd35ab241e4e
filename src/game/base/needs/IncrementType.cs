namespace Thawline.Game;

/// <summary>How an amount grows from level to level.</summary>
public enum IncrementType
{
    Simple,
    Double,
    Percent,
    Exponential,
}
