/*
 * Turns a parsed profile into a list once, at construction, and derives the other views from that
 * list on each access. The filtered lists and maps are new objects, so a change to one of them
 * leaves AllProperties as it was.
 */
namespace Tolvane;

/// <summary>A player's profile, sorted into what the service defines and what games have added.</summary>
public sealed class UserProperties
{
    public UserProperties(IReadOnlyDictionary<string, object?> parsed)
    {
        // A missing or differently typed member is only logged and leaves the list empty, so the
        // views still work.
        if (parsed.Member("properties") is List<object?> list)
            AllProperties = TolSDKDeserializer.ConvertFromListOfObjectsDictionary(list, element => new UserProperty(element));
        else
            Logger.LogError("Failed to parse user properties");
    }

    public List<UserProperty> AllProperties { get; } = [];

    public List<UserProperty> StaticProperties => AllProperties.FindAll(each => each.KeyCode != UserPropertyKeyCode.Custom);

    public List<UserProperty> CustomProperties => AllProperties.FindAll(each => each.KeyCode == UserPropertyKeyCode.Custom);

    public Dictionary<string, string?> PropertyMap => Map(AllProperties, each => each.KeyString ?? "");

    public Dictionary<UserPropertyKeyCode, string?> StaticPropertyMap => Map(StaticProperties, each => each.KeyCode);

    public Dictionary<string, string?> CustomPropertyMap => Map(CustomProperties, each => each.KeyString ?? "");

    /// <summary>
    /// Grouping first lets a repeated key through, where ToDictionary alone would throw. The last
    /// value wins: a=1 followed by a=2 gives 2.
    /// </summary>
    private static Dictionary<TKey, string?> Map<TKey>(List<UserProperty> properties, Func<UserProperty, TKey> key)
        where TKey : notnull => properties.GroupBy(key).ToDictionary(same => same.Key, same => same.Last().Value);
}
