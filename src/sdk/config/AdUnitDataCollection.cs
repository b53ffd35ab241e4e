using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>The configured ad units, in order.</summary>
public sealed record AdUnitDataCollection([property: JsonPropertyName("data")] List<AdUnitData?>? Data);
