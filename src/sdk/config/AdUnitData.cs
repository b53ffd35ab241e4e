using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>
/// One configured ad unit. The game asks for it by <see cref="ID"/>; the network knows it by <see cref="AdSpotID"/>.
/// </summary>
public sealed record AdUnitData(
    [property: JsonPropertyName("type")] string? AdType,
    [property: JsonPropertyName("id")] string? ID,
    [property: JsonPropertyName("ad_name")] string? Name,
    [property: JsonPropertyName("ad_unitId")] string? AdSpotID,
    [property: JsonPropertyName("enabled")] bool IsEnabled,
    [property: JsonPropertyName("crosspromo_override")] bool IsCrossPromo,
    [property: JsonPropertyName("ad_placement")] string? AdPlacement)
{
    public AdUnitData Copy() => this with { };

    public override string ToString() =>
        $"AdType: {AdType}\nName: {Name}\nID: {ID}\n"
        + $"IsEnabled: {IsEnabled}\nIsCrossPromo: {IsCrossPromo}\nAdPlacement: {AdPlacement}\n";
}
