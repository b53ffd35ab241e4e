namespace Tolvane;

/// <summary>The way to the publisher's loyalty page.</summary>
public interface ILoyaltyManager : IService
{
    /// <summary>Opens the page in the browser: now for a signed-in player, else after the next registration.</summary>
    void OpenLoyaltyScreen();

    void Logout();
}
