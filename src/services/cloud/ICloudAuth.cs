namespace Thawline.Services;

/// <summary>Who is signed in with the cloud.</summary>
public interface ICloudAuth
{
    /// <summary>Raised on the game's thread after each change, and once for each new listener.</summary>
    event Action? StateChanged;

    CloudUser? CurrentUser { get; }

    Task<CloudUser> SignInAnonymously();

    void SignOut();
}
