/*
 * Lets a caller react once a player turns out to be only anonymously signed in, and cleans up the
 * scene half that was handed to SetBehaviour.
 */
namespace Tolvane;

/// <inheritdoc cref="ILoginUIController"/>
public sealed class LoginUIController : ILoginUIController
{
    private ILoginUIControllerBehaviour? Behaviour;

    public IAuthenticatorInternal Authenticator => Services.Authenticator;

    public void SetBehaviour(ILoginUIControllerBehaviour behaviour) => Behaviour = behaviour;

    /// <summary>Waits until there is a provider, and calls back if it is only the anonymous one.</summary>
    public void AuthenticationCheck(Action? onTryLogin)
    {
        // For a player who is already logged in the check ends here, and onTryLogin is not called.
        if (Authenticator.IsLoggedIn())
        {
            Logger.LogError("Already logged in !");
            return;
        }

        Logger.Log($"Current auth provider : {Authenticator.AuthProvider}", LogColors.Cyan);
        // The provider is read again when the wait ends, since it may still have been None when
        // logged above.
        Utility.DoWhenSatisfy(() => Authenticator.AuthProvider != AuthProvider.None, () =>
        {
            if (Authenticator.AuthProvider == AuthProvider.Anonymous)
                onTryLogin?.Invoke();
        });
    }

    public void Initialize() { }

    public void CleanUp()
    {
        Log.Info("LoginUIController cleaned up");
        // Null when no scene half has registered.
        Behaviour?.CleanUp();
    }
}
