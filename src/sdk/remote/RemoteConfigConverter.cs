/*
 * Reads and writes a snapshot as one object around its values, and leaves the entries to
 * ValueConverter. JSON without an object of values reads as null, which RemoteConfig.FromJson
 * passes on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>A snapshot as the cache file holds it: <c>{"Values":{"key":{"Value":3,"Type":2}}}</c>.</summary>
internal sealed class RemoteConfigConverter : JsonConverter<RemoteConfig>
{
    private const string ValuesName = "Values";

    public override RemoteConfig? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // ParseValue takes the whole value off the reader, as the serializer demands of a
        // converter even when it returns null.
        JsonElement members = ValueConverter.Member(JsonElement.ParseValue(ref reader), ValuesName);
        if (members.ValueKind != JsonValueKind.Object)
            return null;
        var values = new Dictionary<string, IValue?>();
        // Setting by index lets the last of two equal names win, where Add would throw.
        foreach (JsonProperty member in members.EnumerateObject())
            values[member.Name] = ValueConverter.Read(member.Value);
        return new RemoteConfig(values);
    }

    public override void Write(Utf8JsonWriter writer, RemoteConfig value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(ValuesName);
        ValueConverter.Write(value.Values).WriteTo(writer);
        writer.WriteEndObject();
    }
}
