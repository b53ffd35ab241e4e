namespace Thawline.Game;

/// <summary>Works on its own: every trip brings one unit of what the newest campfire needs.</summary>
public sealed class Penguin : RoamingPet, IUpdate
{
    private const float FirstLook = 1f;
    private const float LookInterval = 2f;
    private const float LookOnWaking = 1.5f;

    public required Entity freezer;
    public CenterPoint? targetCenter;
    public float devideSpeed = 3f;

    /// <summary>How near it must come to deliver, for each cover level of the fire.</summary>
    public float distMul = 1f;

    public void OnUpdate()
    {
        SetPet.Play(anim, PetState.Walk);
        if (!targetCenter.Exists())
            return;
        freezer.SetActive(true);
        targetPos = targetCenter.Entity.Position.WithY(Entity.Position.Y);
        if (Roam(devideSpeed, distMul * targetCenter.curCover))
            targetCenter.TakeFromOther(Entity.Position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallAfter(FindCenter, FirstLook);
        CallEvery(FindCenter, LookInterval, LookInterval);
    }

    protected override void OnEnable()
    {
        if (!targetCenter.Exists())
            this.Wait(LookOnWaking, () => targetCenter = targetCenter.OrNull() ?? UiManager.Instance.unlockManager.lastUnlockedCenter);
    }

    private void FindCenter() => targetCenter = UiManager.Instance.unlockManager.lastUnlockedCenter;
}
