namespace Thawline.Services;

/// <summary>A real-time update: the keys that changed, or the name of what went wrong.</summary>
public sealed record ConfigUpdate(IReadOnlyList<string> UpdatedKeys, string? Error = null);
