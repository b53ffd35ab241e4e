/*
 * Answers as an authenticator with nobody signed in: no user, no provider, no login. The
 * operations go through one helper that logs their names, and they change no state.
 */
using System.Runtime.CompilerServices;

namespace Tolvane.Dummy;

/// <summary>Takes the authenticator's place in a game that signs players in itself. It only says that it was called.</summary>
public sealed class DummyAuthenticator : IAuthenticatorInternal
{
    private static readonly Color AlertColor = Color.Red;

    /// <summary>
    /// Handlers are dropped at once, so code that waits for a login event here waits for good.
    /// </summary>
    public event TolSDK.OnLogin OnLoginEvent { add { } remove { } }

    public event TolSDK.OnAuthStateChange OnAuthStateChangeEvent { add { } remove { } }

    public IUserInfo? UserInfo => null;

    public AuthProvider AuthProvider => AuthProvider.None;

    public bool IsDummy => true;

    public bool IsLoggedIn() => false;

    public bool CanEnterOTP() => false;

    public void LoginAnonymous() => Alert();

    public void LoginWithGoogle() => Alert();

    public void LoginWithGPGS(TolSDK.OnGPGSAuthResult onLoginCB) => Alert();

    public void LoginWithPhoneNumber(string phoneNumber) => Alert();

    public void VerifyOTP(string otp) => Alert();

    public void Logout() => Alert();

    public void Initialize() => Alert();

    public void CleanUp() => Alert();

    /// <summary>
    /// CallerMemberName fills in the calling member's name, so Logout() logs "Called dummy Logout"
    /// without passing an argument.
    /// </summary>
    private static void Alert([CallerMemberName] string operation = "") => Logger.Log("Called dummy " + operation, AlertColor);
}
