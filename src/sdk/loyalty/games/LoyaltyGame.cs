namespace Tolvane.Loyalty.Games;

/// <inheritdoc cref="ILoyaltyGame"/>
public abstract class LoyaltyGame : Component, ILoyaltyGame
{
    public required Entity Root { get; init; }

    public Entity Obj => Root;

    /// <summary>Raised when a round has played out, for the scene to cheer.</summary>
    public Signal Finished { get; } = new();

    public abstract void Create();

    public abstract void CleanUp();
}
