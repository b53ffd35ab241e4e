using Tolvane;

namespace KorvathSDK;

/// <summary>The loyalty service's two operations, for buttons.</summary>
public sealed class LoyaltyHelper : Component
{
    public void Open() => Services.LoyaltyManager.OpenLoyaltyScreen();

    public void Logout() => Services.LoyaltyManager.Logout();
}
