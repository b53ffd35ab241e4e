namespace Tolvane;

/// <summary>Who is signed in, and how.</summary>
public interface IAuthenticator
{
    event TolSDK.OnLogin OnLoginEvent;

    event TolSDK.OnAuthStateChange OnAuthStateChangeEvent;

    IUserInfo? UserInfo { get; }

    AuthProvider AuthProvider { get; }

    void LoginAnonymous();

    void Logout();

    /// <summary>An anonymous account does not count.</summary>
    bool IsLoggedIn();
}
