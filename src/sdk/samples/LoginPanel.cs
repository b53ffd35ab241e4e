namespace Tolvane;

/// <summary>A sample panel that shows the ways to sign in, or who is signed in. It starts no sign-in itself.</summary>
public sealed class LoginPanel : Component
{
    private IAuthenticator? Authenticator;

    public required Entity MainLoginPanel { get; init; }

    public required GoogleLoginInfo GoogleLoginInfo { get; init; }

    public void Initialize()
    {
        Authenticator = TolSDK.SharedInstance?.Authenticator;
        Authenticator?.OnAuthStateChangeEvent += OnAuthStateChange;
        Show(main: false, info: false);
    }

    public void OnAuthStateChange(AuthProvider provider)
    {
        if (provider is AuthProvider.None or AuthProvider.Anonymous)
        {
            Show(main: true, info: false);
        }
        else if (provider == AuthProvider.Google)
        {
            GoogleLoginInfo.Entity.SetActive(true);
            GoogleLoginInfo.Initialize();
        }
    }

    public void OnLogin(LoginResult result, AuthProvider provider)
    {
        Authenticator?.OnLoginEvent -= OnLogin;
        if (result != LoginResult.Success)
            return;
        Show(main: false, info: true);
        Log.Info($"Login result : {result} Login provider : {provider}");
        if (provider == AuthProvider.Google)
            GoogleLoginInfo.SetDisplayActive(true);
    }

    public void OnGoogleLogin() { }

    public void OnMobileLogin() { }

    public void Logout() => Authenticator?.Logout();

    protected override void OnDestroy() => Authenticator?.OnAuthStateChangeEvent -= OnAuthStateChange;

    private void Show(bool main, bool info)
    {
        MainLoginPanel.SetActive(main);
        GoogleLoginInfo.Entity.SetActive(info);
    }
}
