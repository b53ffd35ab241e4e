namespace Thawline.Engine;

/// <summary>The news that an entity's listeners want of its contacts.</summary>
[Flags]
internal enum ContactEvents
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    Trigger = TriggerEnter | TriggerStay | TriggerExit,
    Collision = CollisionEnter | CollisionStay | CollisionExit,
    Enter = TriggerEnter | CollisionEnter,
    Stay = TriggerStay | CollisionStay,
    Exit = TriggerExit | CollisionExit,
}
