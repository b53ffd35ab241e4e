namespace Tolvane.Loyalty.Games;

/// <summary>A mini-game of the loyalty programme. None of them grants anything.</summary>
public interface ILoyaltyGame
{
    /// <summary>What is shown while the game is active.</summary>
    Entity Obj { get; }

    void Create();

    void CleanUp();
}
