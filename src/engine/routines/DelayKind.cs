namespace Thawline.Engine;

/// <summary>What a routine is waiting for.</summary>
internal enum DelayKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    PhysicsStep,
    EndOfFrame,
}
