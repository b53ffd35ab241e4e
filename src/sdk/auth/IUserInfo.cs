/*
 * Describes a user by value; in FirebaseAuthUserInfo, nobody means provider None and nulls
 * elsewhere.
 */
namespace Tolvane;

/// <summary>A snapshot of a user.</summary>
public interface IUserInfo
{
    string? PhoneNumber { get; }

    string? UserId { get; }

    AuthProvider Provider { get; }

    string? DisplayName { get; }

    string? Email { get; }

    Uri? PhotoUrl { get; }
}
