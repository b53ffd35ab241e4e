using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Utilities;

/// <summary>Lets the JSON reader use setters and constructors that a record does not offer to anyone else.</summary>
internal sealed class PrivateResolver : DefaultJsonTypeInfoResolver
{
    public PrivateResolver() => Modifiers.Add(OpenUp);

    private static void OpenUp(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object)
            return;
        if (contract.CreateObject is null
            && contract.Type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, []) is { } hidden)
        {
            contract.CreateObject = () => hidden.Invoke(null);
        }

        foreach (JsonPropertyInfo member in contract.Properties)
        {
            if (member is { Set: null, Get: not null, AttributeProvider: PropertyInfo { SetMethod: not null } property })
                member.Set = property.SetValue;
        }
    }
}
