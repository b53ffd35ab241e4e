/*
 * Signs fixed sample users in to the local cloud and carries the SDK's sign-in state over to a
 * LoginPanel. WithAccount and WithPhone touch no panel; the panel changes through Show, which runs
 * on the authenticator's state event and once at the start. The component listens from the moment
 * the SDK is ready until it is destroyed.
 */
using Thawline.Services;
using Tolvane;

namespace Thawline.Content;

/// <summary>
/// Gives the login panel something to show: the SDK starts no sign-in of its own, so this has the local cloud do it.
/// </summary>
internal sealed class SampleSignIn : Component
{
    public const string PhoneNumber = "555 0142";

    private IAuthenticator? authenticator;

    public required LoginPanel Panel { get; init; }

    public static void WithAccount() => Host.Service<LocalCloudAuth>().SignIn(new CloudUser("sample-account")
    {
        DisplayName = "Captain Sample",
        Email = $"captain@{Web.LocalHost}",
        ProviderIds = [RemoteTemplate.AccountProvider],
    });

    public static void WithPhone() => Host.Service<LocalCloudAuth>().SignIn(new CloudUser("sample-phone")
    {
        PhoneNumber = PhoneNumber,
        ProviderIds = [RemoteTemplate.PhoneProvider],
    });

    protected override void OnStart() => TolSDK.Initialize(sdk =>
    {
        // The SDK may call back after the menu is gone. Leaving here keeps authenticator null, so
        // no handler is left on it.
        if (IsDestroyed)
            return;
        Panel.Initialize();
        authenticator = sdk.Authenticator;
        authenticator.OnAuthStateChangeEvent += Show;
        Panel.OnAuthStateChange(authenticator.AuthProvider);
        // The event tells only of later changes, so a user who is already signed in is shown by
        // this direct call.
        Show(authenticator.AuthProvider);
    });

    protected override void OnDestroy() => authenticator?.OnAuthStateChangeEvent -= Show;

    private void Show(AuthProvider provider)
    {
        // Relies on the enum's order: Anonymous and the values below it do not count as a login.
        if (provider <= AuthProvider.Anonymous)
            return;
        Panel.OnLogin(LoginResult.Success, provider);
        IUserInfo? user = authenticator?.UserInfo;
        // An empty display name counts as none. The account sample shows "Captain Sample", while
        // the phone sample sets no name and falls back to "555 0142".
        Panel.GoogleLoginInfo.Name.Text = user?.DisplayName is { Length: > 0 } name ? name : user?.PhoneNumber ?? "";
        Panel.GoogleLoginInfo.SetDisplayActive(true);
    }
}
