/*
 * Rebuilds UserInfo at each cloud state change and tells the listeners. On a first run,
 * OnStateChanged finds neither user nor pseudo id and calls LoginAnonymous. Once the new account's
 * id is saved, the anonymous user is signed out, and the saved id keeps the next signed-out state
 * from starting another sign-in. Initialize must subscribe before any of this can happen.
 */
namespace Tolvane;

/// <summary>
/// Follows the cloud's sign-in state. An install that has no pseudo id signs in anonymously once, keeps that account's
/// id, and signs out again.
/// </summary>
public sealed class FirebaseAuthenticator : IAuthenticatorInternal
{
    private TolSDK.OnLogin? OnLogin;
    private TolSDK.OnAuthStateChange? AuthStateChange;

    public event TolSDK.OnLogin OnLoginEvent
    {
        add => Listeners.AddOnce(ref OnLogin, value);
        remove => OnLogin -= value;
    }

    public event TolSDK.OnAuthStateChange OnAuthStateChangeEvent
    {
        add => Listeners.AddOnce(ref AuthStateChange, value);
        remove => AuthStateChange -= value;
    }

    /// <summary>
    /// Null only until the first state change or successful sign-in. After that, a signed-out state
    /// is a snapshot with provider None, so a null test does not tell whether someone is signed in.
    /// </summary>
    public IUserInfo? UserInfo { get; private set; }

    public AuthProvider AuthProvider => UserInfo?.Provider ?? AuthProvider.None;

    public bool IsDummy => false;

    private static ICloudAuth Client => Host.Service<ICloudAuth>();

    /// <summary>
    /// Conclude runs first, so on success listeners already find the new UserInfo. They are called
    /// after a cancelled or failed sign-in too.
    /// </summary>
    public void LoginAnonymous() => Client.SignInAnonymously().Then(signIn =>
    {
        LoginResult result = Conclude(signIn);
        OnLogin?.Invoke(result, AuthProvider.Anonymous);
    });

    public void Logout() => Client.SignOut();

    /// <summary>
    /// Relies on the order of AuthProvider: PhoneNumber is 3 and Anonymous 1, so a phone user
    /// counts. Reordering the enum would change the answer.
    /// </summary>
    public bool IsLoggedIn() => AuthProvider > AuthProvider.Anonymous;

    public void Initialize()
    {
        Client.StateChanged += OnStateChanged;
        Logger.Log("FirebaseAuthenticator initialized", Color.Green);
    }

    public void CleanUp()
    {
        Client.StateChanged -= OnStateChanged;
        (OnLogin, AuthStateChange) = (null, null);
        Log.Info("FirebaseAuthenticator cleaned up");
    }

    private static AuthProvider GetAuthProvider(CloudUser? user)
    {
        if (user is null)
            return AuthProvider.None;
        Logger.Log("Provider id : " + string.Join(",", user.ProviderIds));
        ProviderIDs? known = TolSDKCore.Config?.ProviderIDs;
        // The first match wins, so an account with both Google and phone ids is reported as
        // Google. A signed-in user matching none of the configured ids counts as Anonymous.
        return user.ProviderIds.Contains(known?.Google) ? AuthProvider.Google
            : user.ProviderIds.Contains(known?.Phone) ? AuthProvider.PhoneNumber
            : user.ProviderIds.Contains(known?.GPGS) ? AuthProvider.GPGS
            : AuthProvider.Anonymous;
    }

    private static bool HasPseudoID() => TolSDKCore.FirebasePseudoID() != "";

    private static void SavePseudoID(CloudUser user) =>
        PrefDataManager.SetPrefValue(TolSDKPrefStrings.FirebasePseudoID, user.UserId);

    private void OnStateChanged()
    {
        CloudUser? user = Client.CurrentUser;
        UserInfo = new FirebaseAuthUserInfo(user, GetAuthProvider(user));
        if (user is null && !HasPseudoID())
            LoginAnonymous();
        else if (user is not null && !HasPseudoID())
            SavePseudoID(user);
        // HasPseudoID is asked again because the branch above may just have saved the id, in which
        // case the new anonymous account is signed out in this same pass.
        if (AuthProvider == AuthProvider.Anonymous && HasPseudoID())
            Logout();

        Logger.Log($"Auth state changed ! : {AuthProvider}", LogColors.Magenta);
        AuthStateChange?.Invoke(AuthProvider);
    }

    private LoginResult Conclude(Task<CloudUser> signIn)
    {
        // Cancellation needs its own test: a cancelled task has a null Exception, and reading its
        // Result would throw.
        if (signIn.IsCanceled)
        {
            Logger.LogError("The anonymous sign-in was cancelled.");
            return LoginResult.Cancelled;
        }

        if (signIn.Exception is { } failure)
        {
            Logger.LogError("The anonymous sign-in failed: " + failure.GetBaseException().Message);
            return LoginResult.Error;
        }

        CloudUser user = signIn.Result;
        SavePseudoID(user);
        UserInfo = new FirebaseAuthUserInfo(user, AuthProvider.Anonymous);
        Logger.Log($"User signed in successfully: [{user.DisplayName}] ({user.UserId})");
        return LoginResult.Success;
    }
}
