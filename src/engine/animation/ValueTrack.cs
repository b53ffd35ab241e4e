namespace Thawline.Engine;

/// <summary>Drives any number on the entity of that name over a clip's phase: an alpha, a fill, a blend weight.</summary>
public sealed record ValueTrack(string Joint, Action<Entity, float> Set, Func<float, float> Sample);
