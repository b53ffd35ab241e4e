namespace Thawline.Content;

/// <summary>How a figure gets about. Whatever its arms are doing is laid over these.</summary>
/// <param name="Stand">All but the arms, at rest.</param>
/// <param name="Move">All but the arms, under way.</param>
/// <param name="FreeArms">What empty arms do under way.</param>
/// <param name="Fall">How it goes down.</param>
public sealed record Gait(Clip Stand, Clip Move, Clip FreeArms, Clip Fall);
