namespace Tolvane;

/// <summary>The part of the sample login panel that shows who is signed in.</summary>
public sealed class GoogleLoginInfo : Component
{
    private IAuthenticator? Authenticator;

    public required Label Name { get; init; }

    public required Picture ProfileImage { get; init; }

    public required Entity LogoutButton { get; init; }

    public void Initialize()
    {
        Authenticator = TolSDK.SharedInstance?.Authenticator;
        Authenticator?.OnLoginEvent += OnLogin;
        SetDisplayActive(false);
    }

    public void OnLogin(LoginResult result, AuthProvider provider)
    {
        if (result == LoginResult.Success && provider == AuthProvider.Google)
            SetUserInfo(Authenticator?.UserInfo);
    }

    /// <summary>What the panel says of a user is left to the scene.</summary>
    public void SetUserInfo(IUserInfo? userInfo) { }

    public void SetDisplayActive(bool visible)
    {
        Name.Entity.SetActive(visible);
        ProfileImage.Entity.SetActive(visible);
        LogoutButton.SetActive(visible);
    }

    protected override void OnDestroy() => Authenticator?.OnLoginEvent -= OnLogin;
}
