namespace Tolvane;

/// <summary>How a user signed in. Those above <see cref="Anonymous"/> name a real person.</summary>
public enum AuthProvider
{
    None,
    Anonymous,
    Google,
    PhoneNumber,
    GPGS,
}
