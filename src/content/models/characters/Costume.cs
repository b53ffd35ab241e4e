namespace Thawline.Content;

/// <summary>A coat in its pieces, modelled about the hips, the shoulder and the neck.</summary>
public sealed record Costume(Mesh Body, Mesh Sleeve, Mesh Hat);
