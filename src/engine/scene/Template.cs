namespace Thawline.Engine;

/// <summary>Builds a new, detached copy of something.</summary>
public delegate Entity Template();
