namespace Thawline.Engine;

/// <summary>Moves the entity of that name over a clip's phase, from 0 to 1. Tracks on the same channel add up.</summary>
public sealed record JointTrack(string Joint, Channel Channel, Func<float, Vector3> Sample);
