/*
 * Holds a key and a value read from one parsed element, and works out the key's code on demand.
 */
namespace Tolvane;

/// <summary>One entry of a player's profile.</summary>
public sealed class UserProperty(object? parsed)
{
    public string? KeyString { get; } = parsed.Member("key") as string;

    public string? Value { get; } = parsed.Member("value") as string;

    /// <summary>
    /// Matching is exact and case-sensitive, so "Name" is Custom, and so is a null key.
    /// </summary>
    public UserPropertyKeyCode KeyCode => KeyString switch
    {
        "name" => UserPropertyKeyCode.Name,
        "email" => UserPropertyKeyCode.Email,
        "user_id" => UserPropertyKeyCode.UserID,
        "app_set_id" => UserPropertyKeyCode.AppSetId,
        _ => UserPropertyKeyCode.Custom,
    };

    public override string ToString() => $"Key : {KeyString} Code : {KeyCode} Value : {Value}";
}
