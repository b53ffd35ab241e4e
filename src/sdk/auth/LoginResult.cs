namespace Tolvane;

/// <summary>How a sign-in ended.</summary>
public enum LoginResult
{
    Success,
    Cancelled,
    Error,
}
