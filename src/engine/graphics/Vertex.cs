namespace Thawline.Engine;

/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f, Vector2 Uv = default);
