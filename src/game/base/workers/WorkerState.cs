namespace Thawline.Game;

/// <summary>The values of a worker animator's "State".</summary>
public enum WorkerState
{
    Standing = 0,
    Walking = 1,
    Cutting = 2,
    CuttingWhileWalking = 3,
    Frozen = 5,
    Thawed = 6,
    Hungry = 11,
}
