namespace Thawline.Content;

/// <summary>What a converter makes one unit of its output from. Its name starts its saved keys.</summary>
public sealed record Recipe(string Name, CollectableTypes Output, Func<Machine> Machine, Cost Input, Cost? Second = null)
{
    /// <summary>In the first input.</summary>
    public int UpgradePrice => 10 * Input.Amount;

    /// <summary>For a player who will not wait for the warm zone; in the first input.</summary>
    public int UnlockAmount => 10 * Input.Amount;
}
