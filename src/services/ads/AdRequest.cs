namespace Thawline.Services;

/// <summary>What the network may know when it chooses an ad.</summary>
public sealed record AdRequest(params IReadOnlyList<string> Keywords);
