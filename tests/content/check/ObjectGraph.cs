/*
 * Walks by reflection from the given components through their reference fields and collections,
 * noting nulls that the nullable annotations rule out. The constructor makes the whole walk, so
 * the results show the fields as they stood then. Visit goes through an object's fields, and
 * Follow reports each value, unpacks it or visits it in turn.
 */
using System.Collections;
using System.Reflection;

namespace Thawline.Tests;

/// <summary>Everything that some components refer to, field by field, as far as it is of the game's own types.</summary>
internal sealed class ObjectGraph
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by reference, so that equal records are each visited, while cycles still end.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public ObjectGraph(params IEnumerable<Component> components)
    {
        foreach (Component component in components)
            Visit(component, $"{component}");
    }

    /// <summary>The fields and elements that are null, although their type says that they never are.</summary>
    public List<string> Missing { get; } = [];

    public IEnumerable<Template> Templates => seen.OfType<Template>();

    /// <summary>
    /// Private fields of a base class are not listed for its subclass, so each level is asked for
    /// its own, up to the first foreign type.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type.Assembly == typeof(Entity).Assembly || type.Namespace?.Split('.')[0] is not ("Thawline" or "Tolvane")
            ? []
            : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private void Visit(object owner, string path)
    {
        if (!seen.Add(owner))
            return;
        foreach (FieldInfo field in FieldsOf(owner.GetType()).Where(field => !field.FieldType.IsValueType))
            Follow(field.GetValue(owner), nullability.Create(field), $"{path}.{field.Name}");
    }

    private void Follow(object? value, NullabilityInfo promise, string path)
    {
        if (value is null && promise.ReadState == NullabilityState.NotNull)
        {
            Missing.Add(path);
        }
        else if (value is ICollection items && (promise.ElementType ?? promise.GenericTypeArguments.LastOrDefault()) is { } each)
        {
            // Only a dictionary's values are followed, which is why the last generic argument is
            // the one that describes an item.
            foreach (object? item in (items as IDictionary)?.Values ?? items)
                Follow(item, each, path + "[]");
        }
        else if (value is not (null or Component or ValueType))
        {
            // Other components are not entered; their fields are checked only if they are passed
            // to the constructor themselves.
            Visit(value, path);
        }
    }
}
