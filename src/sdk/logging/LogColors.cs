namespace Tolvane;

/// <summary>The log's colours that the engine has no name for.</summary>
internal static class LogColors
{
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f);
}
