namespace Thawline.Engine;

/// <summary>Where saved values rest. Each is an int, a float or a string.</summary>
public interface IPrefStore
{
    /// <summary>What the player should be told about the save, if anything.</summary>
    string? Notice => null;

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Stores all of the changes or none of them. A null value deletes its key.</summary>
    bool TryCommit(IReadOnlyDictionary<string, object?> changes);
}
