namespace Thawline.Game;

/// <summary>Tells the scene of a tap on a volume, and of the player standing in it.</summary>
public sealed class BoxColliderClicked : Component, ITap, ITriggerStay, ITriggerExit
{
    public readonly Signal btnClicked = new(), collisionExit = new();

    /// <summary>Raised in every step in which the player stands still.</summary>
    public readonly Signal<Entity> collisionStay = new();

    /// <summary>Raised once in a visit.</summary>
    public readonly Signal collisionStayRun = new();

    private bool colStayInvoke;

    public void OnTap() => btnClicked.Raise();

    public void OnTriggerStay(Collider other)
    {
        if (!other.Is(Tags.Player) || other.Entity.Find<IdlePlayerController>() is not { } player)
            return;
        if (!player.isDragging)
            collisionStay.Raise(Entity);
        if (colStayInvoke)
            return;
        colStayInvoke = true;
        collisionStayRun.Raise();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.Is(Tags.Player))
            return;
        colStayInvoke = false;
        collisionExit.Raise();
    }
}
