namespace Thawline.Game;

/// <summary>A pose put by for later.</summary>
public sealed record TransformProperty(Vector3 TransformPos, Vector3 TransformRot, Vector3 TransformScale);
