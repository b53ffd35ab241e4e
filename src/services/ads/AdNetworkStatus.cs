namespace Thawline.Services;

/// <summary>The mediation adapters that came up with the network.</summary>
public sealed record AdNetworkStatus(IReadOnlyList<string> Adapters);
