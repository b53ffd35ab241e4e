namespace Thawline.Game;

/// <summary>One of the town's crew. It walks out of sight, stays away a long while, and comes back with a full load.</summary>
public sealed class NpcCenter : Worker, IUpdate
{
    public bool isAssigned;

    public void Assign(CollectableTypes kind, Entity[] areaPath, Entity warehouse)
    {
        (thingToCollect, path, storage) = (kind, areaPath, warehouse);
        (isAssigned, isMoving, countStart, storeFull, nextPoint) = (true, true, false, false, 0);
        anime.Entity.SetActive(true);
        Entity.SetActive(true);
    }

    public void Dismiss()
    {
        // The next work starts from home, however far away this one ended.
        if (path.Length > 0)
            Entity.Position = path[0].Position;
        (isAssigned, path) = (false, []);
        PauseMove();
        Entity.SetActive(false);
    }

    public void OnUpdate()
    {
        if (!isAssigned)
            return;
        SetPlayerAnimation();
        // One waiting at a full warehouse stands beside the way in, where the player passes.
        if (WaitsForRoom())
        {
            GiveWayToPlayer();
            return;
        }
        if (countStart && CountPause())
            GoingToCollect(true);
        else if (isMoving)
            Move();
        CollectToStorage();
    }

    public void SetupData() => waitingTime = GameManager.instance.centerNpcWait;

    /// <summary>Comes back into sight with a load, or leaves it.</summary>
    public void GoingToCollect(bool on)
    {
        anime.Entity.SetActive(on);
        if (on)
            (Load, collected) = (thingToCollect, maxCollected);
    }

    public void CollectToStorage() => Unload();

    public void SetPlayerAnimation()
    {
        Show(isMoving ? WorkerState.Walking : WorkerState.Standing);
        carringThing?.SetActive(collected > 0);
    }

    public void Move()
    {
        int point = ActivePointFrom(nextPoint);
        if (point >= 0)
        {
            nextPoint = point;
            if (HasReachedPoint())
                nextPoint++;
            else
                StepTowardsPoint(faceIt: true);
        }
        else if (ActivePointFrom(0) is >= 0 and int first)
        {
            nextPoint = first;
            BeginPause();
            GoingToCollect(false);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetupData();
    }

    private int ActivePointFrom(int start) => Array.FindIndex(path, Math.Min(start, path.Length), static point => point.IsActive);
}
