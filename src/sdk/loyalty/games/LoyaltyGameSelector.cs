/*
 * Collects the mini-games at start and hides them, then shows one at a time through PlayGame. It
 * also requests the games' data when the sign-in state changes to a provider other than None.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>Keeps one mini-game active at a time.</summary>
public sealed class LoyaltyGameSelector : Component
{
    private List<ILoyaltyGame> LoyaltyGames = [];
    private ILoyaltyGame? ActiveLoyaltyGame;

    public required IReadOnlyList<Entity> LoyaltyGameObjs { get; init; }

    public void PlayGame(int id)
    {
        // Playing the active id again restarts that game, because it is cleaned up here and
        // created anew below.
        ActiveLoyaltyGame?.CleanUp();
        ActiveLoyaltyGame?.Obj.SetActive(false);
        ActiveLoyaltyGame = LoyaltyGames[id];
        ActiveLoyaltyGame.Obj.SetActive(true);
        ActiveLoyaltyGame.Create();
    }

    protected override void OnStart()
    {
        // Entities without a game are dropped and ids count what is left: with games on the first
        // and third of three entities, id 1 is the third.
        LoyaltyGames = [.. LoyaltyGameObjs.Select(entity => entity.Find<ILoyaltyGame>()).OfType<ILoyaltyGame>()];
        LoyaltyGames.ForEach(game => game.Obj.SetActive(false));
        Services.Authenticator.OnAuthStateChangeEvent += OnAuthStateChange;
    }

    protected override void OnDestroy() => Services.Authenticator?.OnAuthStateChangeEvent -= OnAuthStateChange;

    private static void OnAuthStateChange(AuthProvider provider)
    {
        if (provider != AuthProvider.None)
            Services.CDPManager.GetGamesData();
    }
}
