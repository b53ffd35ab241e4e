namespace Thawline.Content;

/// <summary>So many of a kind. Tables write it as a pair: <c>(Wood, 5)</c>.</summary>
public readonly record struct Cost(CollectableTypes Kind, int Amount)
{
    public static implicit operator Cost((CollectableTypes Kind, int Amount) pair) => new(pair.Kind, pair.Amount);
}
