namespace Thawline.Services;

/// <summary>Who served an ad.</summary>
public sealed record AdResponse(string AdapterName);
