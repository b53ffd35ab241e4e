/*
 * Opens the loyalty page with the player's token in its address. A signed-in player goes straight
 * to OpenPage; otherwise OnRegistration opens it once a registration comes in without an error.
 */
namespace Tolvane;

/// <inheritdoc cref="ILoyaltyManager"/>
public sealed class LoyaltyManager : ILoyaltyManager
{
    public void OpenLoyaltyScreen()
    {
        if (Services.Authenticator.IsLoggedIn())
            OpenPage();
        else
            Services.CDPManager.OnCDPRegistrationEvent += OnRegistration;
    }

    public void Logout()
    {
        if (Services.Authenticator.IsLoggedIn())
            Services.Authenticator.Logout();
    }

    public void Initialize() => Logger.Log("LoyaltyManager initialized", Color.Green);

    public void CleanUp() => Log.Info("Loyalty manager cleaned up");

    private static void OnRegistration(string? tolvaneID, TolSDKError? error)
    {
        if (error is null)
            OpenPage();
    }

    private static void OpenPage()
    {
        string token = Services.CDPManager.JWT;
        // An empty token stops here, before the browser is tried. Escaping keeps characters such
        // as & or + in the token from being read as part of the URL's own syntax.
        if (token == "" || !App.OpenUrl(TolSDKCore.Config?.LoyaltyUrlFormat?.Replace("{0}", Uri.EscapeDataString(token))))
            Logger.LogError("Failed to open LoyaltyScreen");
    }
}
