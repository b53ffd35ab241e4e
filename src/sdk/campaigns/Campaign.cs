using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>The publisher's own ads. The first is the one on show.</summary>
public sealed record Campaign([property: JsonPropertyName("data")] List<CampaignData?>? Data)
{
    /// <summary>Sends the first to the back.</summary>
    public void Cycle()
    {
        if (Data is not { Count: > 1 })
            return;
        Data.Add(Data[0]);
        Data.RemoveAt(0);
    }
}
