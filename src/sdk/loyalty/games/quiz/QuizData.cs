using System.Text.Json.Serialization;

namespace Tolvane.Loyalty.Games;

/// <summary>One question. Its number and its answer count from 0.</summary>
public sealed record QuizData(
    [property: JsonPropertyName("id")] int QNo,
    [property: JsonPropertyName("question")] string Question,
    [property: JsonPropertyName("options")] string[] Options,
    [property: JsonPropertyName("answer")] int Answer);
