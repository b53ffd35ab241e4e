namespace Thawline.Engine;

/// <summary>Called with the playing entity each time a clip passes a phase, from 0 to 1.</summary>
public sealed record ClipEvent(float Phase, Action<Entity> Raise);
