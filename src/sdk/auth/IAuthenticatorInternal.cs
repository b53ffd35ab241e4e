namespace Tolvane;

/// <summary>Sign-in as a service.</summary>
public interface IAuthenticatorInternal : IAuthenticator, IService
{
    bool IsDummy { get; }
}
