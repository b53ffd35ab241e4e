namespace Thawline.Engine;

internal enum DelayKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    PhysicsStep,
    EndOfFrame,
}
