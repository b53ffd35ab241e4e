namespace Thawline.Game;

/// <summary>Someone who walks a path and brings a load to a warehouse.</summary>
public abstract class Worker : Component
{
    private const float ArrivalDistance = 0.5f;
    private const float DistanceCheckSeconds = 1f;
    private const float TurnRate = 10f;

    /// <summary>How far from the player's middle a worker keeps as it walks, so as never to walk into him.</summary>
    private const float PlayerBerth = 1.3f;

    /// <summary>How near the player comes to a worker who keeps his spot: a step apart.</summary>
    public const float BodyBerth = 1.1f;

    public required Animator anime;
    public Entity[] path = [];
    public Entity? storage;
    public float minDisToStorage = 3f;
    public bool atStorage;
    public int nextPoint;
    public float speed = 2f;
    public float waitingTime = 0.25f;
    public bool isMoving = true;

    /// <summary>Pausing at a point, while <see cref="time"/> runs up to <see cref="waitingTime"/>.</summary>
    public bool countStart;

    public float time;
    public CollectableTypes thingToCollect;
    public int collected;
    public int maxCollected = 5;
    public bool storeFull;
    public Entity? carringThing;

    /// <summary>Where to head from one point in order to reach another, past whatever stands between.</summary>
    public Func<Vector3, Vector3, Vector3> wayRound = static (_, goal) => goal;

    private static Vector3 PlayerPosition => UiManager.Instance.playerControler.Entity.Position;

    public WareHouseMain storageScript => storage!.Get<WareHouseMain>();

    /// <summary>Whether the worker keeps his spot, so that the player has to stop short of him.</summary>
    protected virtual bool HoldsGround => false;

    /// <summary>What is carried, which stays what it is when the worker is told to fetch something else.</summary>
    public CollectableTypes Load { get; protected set; }

    public virtual bool IsReadyToUnload => collected > 0;

    public void PauseMove() => (isMoving, countStart, time) = (false, false, 0f);

    public void ResumeMove() => isMoving = true;

    public void WaitForRoom() => (storeFull, isMoving) = (true, false);

    public virtual void UpdateStorage() => atStorage = storage is not null && Entity.DistanceTo(storage) <= minDisToStorage;

    protected override void OnStart() => CallEvery(UpdateStorage, DistanceCheckSeconds, DistanceCheckSeconds);

    protected void Show(WorkerState state) => anime.SetInt(AnimationStatesHolder.State, (int)state);

    /// <summary>Whether a full warehouse still holds the worker up. Once it has room, the worker goes on.</summary>
    protected bool WaitsForRoom()
    {
        if (storeFull && !storageScript.IsStoreFull())
            (storeFull, isMoving) = (false, !countStart);
        return storeFull;
    }

    /// <summary>
    /// Counts the pause, and tells when it has just ended. A locked warehouse keeps the worker waiting at its door.
    /// </summary>
    protected bool CountPause()
    {
        time += Clock.Delta;
        if (time < waitingTime || (atStorage && !storageScript.unLocked))
            return false;
        (time, countStart, isMoving) = (0f, false, true);
        return true;
    }

    protected void BeginPause() => (time, countStart, isMoving) = (0f, true, false);

    /// <summary>A player who stands on the point holds it, and the worker takes it as reached from beside him.</summary>
    protected bool HasReachedPoint()
    {
        Vector3 point = path[nextPoint].Position;
        bool held = Vector2.Distance(PlayerPosition.XZ(), point.XZ()) < PlayerBerth;
        return Vector3.Distance(Entity.Position, point) <= ArrivalDistance + (held ? PlayerBerth : 0f);
    }

    protected void StepTowardsPoint(bool faceIt)
    {
        Vector3 point = wayRound(Entity.Position, path[nextPoint].Position);
        if (faceIt)
            TurnTowards(point);
        Entity.Position = Maths.MoveTowards(Entity.Position, point, speed * Clock.Delta);
        GiveWayToPlayer();
    }

    /// <summary>Steps out of the way of a player who comes too near, so that the two never stand in one another.</summary>
    protected void GiveWayToPlayer() => Entity.KeepFrom(PlayerPosition, PlayerBerth);

    /// <summary>
    /// Keeps the player a step off, when this worker may not step aside himself; a player who presses on goes round him.
    /// </summary>
    public void HoldOff(Entity player, Vector2 heading)
    {
        if (IsRunning && HoldsGround)
            player.SlideRound(Entity.Position, BodyBerth, heading);
    }

    protected void TurnTowards(Vector3 point)
    {
        Vector3 way = (point - Entity.Position).WithY(0f);
        if (way != Vector3.Zero)
            Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Rotations.Look(way), Maths.Clamp01(TurnRate * Clock.Delta));
    }

    protected void Unload()
    {
        if (atStorage && IsReadyToUnload)
            storageScript.StoreInventory(false, Entity, Load);
    }
}
