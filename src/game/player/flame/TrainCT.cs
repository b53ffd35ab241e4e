namespace Thawline.Game;

/// <summary>Records the flame's path, and sends a follower down it later that closes the snow again.</summary>
public sealed class TrainCT : Component, IUpdate
{
    /// <summary>Recorded while the flame is off, so that the follower spends that time outside the map.</summary>
    private static readonly Vector3 Parking = new(-50f, 0f, -50f);

    public required Entity followPart;
    public readonly TrainPart TimeSet = new();
    public float curTime, stopTime = float.PositiveInfinity;

    /// <summary>How many seconds behind the follower is.</summary>
    public float timeDistance;

    public float timeDifference;

    /// <summary>Real poses are being recorded.</summary>
    public bool move = true;

    /// <summary>The follower is replaying.</summary>
    public bool childMov = true;

    private int lastTime;

    public void StartMoving()
    {
        (move, childMov, stopTime) = (true, true, float.PositiveInfinity);
        Enabled = true;
    }

    public void StopMoving() => (move, stopTime) = (false, curTime);

    public void OnUpdate()
    {
        float now = (float)Clock.Now + timeDifference;
        if (now == curTime)
            return;
        curTime = now;
        TimeSet.SetPosition(move ? Entity.Position : Parking, curTime);
        TimeSet.SetRotation(move ? Entity.LocalEuler : Vector3.Zero, curTime);
        if ((int)curTime > lastTime)
        {
            lastTime = (int)curTime;
            TimeSet.ClearTimeData(curTime - timeDistance - 1f);
        }

        if (childMov)
            MoveChildren();
    }

    protected override void OnCreate()
    {
        followPart.SetActive(false);
        Enabled = false;
    }

    protected override void OnEnable() => timeDistance = Singleton<GameManager>.Current?.iceRestoreTime ?? timeDistance;

    private void MoveChildren()
    {
        float then = curTime - timeDistance;
        if (then < TimeSet.Began)
            return;
        followPart.Position = TimeSet.GetPosition(then);
        followPart.LocalEuler = TimeSet.GetRotation(then);
        childMov = then <= stopTime;
        bool atHeels = move && followPart.DistanceTo(Entity) < GameManager.instance.stopDistReIce;
        followPart.SetActive(childMov && !atHeels);
    }
}
