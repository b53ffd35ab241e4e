/*
 * Reads the id once from the parsed data and holds a profile that is null until set.
 */
namespace Tolvane;

/// <summary>A player and their profile.</summary>
public sealed class User(IReadOnlyDictionary<string, object?> parsed)
{
    public string? UserID { get; } = parsed.Member("userid") as string;

    public UserProperties? Properties { get; private set; }

    public void SetProperties(UserProperties properties) => Properties = properties;
}
