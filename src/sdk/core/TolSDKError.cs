/*
 * Pairs an error code with its text, built from a code, from a code's name or from a dictionary of
 * fields. Names are turned into codes by CodeNamed, while ErrorCodeStr keeps the name as received.
 */
namespace Tolvane;

/// <summary>What went wrong. Callbacks take it last, and null means success.</summary>
public sealed class TolSDKError
{
    public TolSDKError(TolSDKErrorCode code, string message) =>
        (ErrorCode, ErrorCodeStr, Message) = (code, code.ToString(), message);

    public TolSDKError(string? code, string message) => (ErrorCode, ErrorCodeStr, Message) = (CodeNamed(code), code, message);

    public TolSDKError(IReadOnlyDictionary<string, object?> fields)
    {
        if (fields.TryGetValue("code", out object? code))
            (ErrorCode, ErrorCodeStr) = (CodeNamed(code as string), code as string);
        // Without a description the message stays empty, and additionalMessage is ignored.
        if (!fields.TryGetValue("description", out object? description))
            return;
        Message = $"{description}";
        if (fields.TryGetValue("additionalMessage", out object? details))
            Message += $"\nDebugInfo: {details}";
    }

    public TolSDKErrorCode ErrorCode { get; }

    public string? ErrorCodeStr { get; }

    public string Message { get; } = "";

    /// <summary>
    /// The match is exact: "CDPAuth" gives CDPAuth, but "cdpauth", "5" and null give Unknown.
    /// </summary>
    private static TolSDKErrorCode CodeNamed(string? name) =>
        Enum.GetValues<TolSDKErrorCode>().FirstOrDefault(code => code.ToString() == name, TolSDKErrorCode.Unknown);
}
