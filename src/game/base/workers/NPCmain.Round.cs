/*
 * DoRound pauses or moves the worker, burns food and unloads, then picks the animation; while the
 * worker waits for room, only the animation is updated. The search is separate: UpdateTarget runs
 * on a half-second timer and passes the chosen node to the tool, whose hits add to the load
 * through TryCarry.
 */
namespace Thawline.Game;

// The round: walk the path, cut what grows beside it, and unload at the warehouse.
public sealed partial class NPCmain
{
    public float minDisToTent = 1f;
    public bool atTent;
    public float Range = 1.5f;
    public bool canCut;
    public bool IsCutting;
    public Entity? cutAxe;
    public Entity? nearestObj;
    public Entity? target;

    public bool isCarrying => collected > 0;

    public bool CheckCollection() => isCarrying;

    public override void UpdateStorage()
    {
        base.UpdateStorage();
        atTent = stopPos is { } rest && Entity.DistanceTo(rest) <= minDisToTent;
    }

    public void UpdateTarget()
    {
        if (!unlocked || isHungry || !canCut)
            return;
        nearestObj = NearestNodeInReach();
        // A nearer node of another kind does not replace the current target, which is kept while
        // it is still tagged and within Range.
        if (nearestObj?.Find<TakeDamage>()?.collectableTypes == thingToCollect)
            target = nearestObj;
        else if (target is not null && (target.Tag != Tags.Objects || Entity.DistanceTo(target) > Range))
            target = null;
        (IsCutting, work.target) = (nearestObj is not null, target);
    }

    /// <summary>Adds a unit to the load, if there is room and the load is not of another kind.</summary>
    public bool TryCarry(CollectableTypes kind)
    {
        // A load is of one kind: a worker carrying wood refuses meat until it has put everything
        // down.
        if (collected >= maxCollected || (isCarrying && Load != kind))
            return false;
        (Load, collected) = (kind, collected + 1);
        return true;
    }

    private void DoRound()
    {
        if (!WaitsForRoom())
        {
            if (countStart)
                CountPause();
            else if (isMoving)
                Move();
            BurnFood();
            Unload();
        }
        SetPlayerAnimation();
    }

    private void Move()
    {
        if (path.Length == 0)
            return;
        nextPoint = Math.Clamp(nextPoint, 0, path.Length - 1);
        if (!HasReachedPoint())
        {
            // With a target the worker walks without turning, because SetPlayerAnimation faces it
            // towards the node.
            StepTowardsPoint(faceIt: target is null);
            return;
        }

        // After the last point comes the rest place again: with 4 points, 3 leads to 0.
        nextPoint = (nextPoint + 1) % path.Length;
        BeginPause();
        // The timer alone could miss a pause that is shorter than its beat.
        UpdateStorage();
    }

    private void SetPlayerAnimation()
    {
        bool walks = isMoving && path.Length > 0;
        bool swings = IsCutting && target is not null;
        cutAxe?.SetActive(swings);
        carringThing?.SetActive(isCarrying && !swings);
        if (swings)
        {
            TurnTowards(target!.Position);
            Show(walks ? WorkerState.CuttingWhileWalking : WorkerState.Cutting);
        }
        else
        {
            Show(walks ? WorkerState.Walking : WorkerState.Standing);
        }
    }

    /// <summary>
    /// The tool's own target goes too, so a swing that is still playing finds nothing to hit.
    /// </summary>
    private void StopCutting() => (IsCutting, target, work.target) = (false, null, null);

    private Entity? NearestNodeInReach()
    {
        // Squared distances are compared, which spares the root: a Range of 1.5 gives 2.25. A node
        // at exactly that distance is out, and of two equally near the first is kept.
        IReadOnlyList<Entity> nodes = Entity.WithTag(Tags.Objects);
        (Entity? nearest, float shortest, Vector3 here) = (null, Range * Range, Entity.Position);
        for (int i = 0; i < nodes.Count; i++)
        {
            float distance = Vector3.DistanceSquared(here, nodes[i].Position);
            if (distance < shortest)
                (nearest, shortest) = (nodes[i], distance);
        }
        return nearest;
    }
}
