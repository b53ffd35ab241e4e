namespace Thawline.Game;

/// <summary>A worker found in the ice. Once freed it gathers one kind for its warehouse, for as long as it is fed.</summary>
public sealed partial class NPCmain : Worker, IUpdate, ITap, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float SetupDelay = 1f;
    private const float SearchSeconds = 0.5f;

    public required string npcName;
    public required NpcWork work;
    public required Entity changeColleCanvas;
    public bool unlocked;
    public bool inMask;
    public string? tutoName;

    /// <summary>The tutorial holds the worker until the player has chosen what it gathers.</summary>
    public bool tutoAssign;

    private bool isSetUp;

    /// <summary>The rest place.</summary>
    public Entity? stopPos => path.Length > 0 ? path[0] : null;

    public override bool IsReadyToUnload => collected > 0 && !isMoving;

    // While he waits for the player, to be fed or given work, the player walks up to him; at his work he stands where
    // the player may need to pick things up.
    protected override bool HoldsGround => unlocked && (isHungry || tutoAssign || changeColleCanvas.IsActiveSelf);

    private bool WasFreed => Prefs.GetInt(FreedKey) != 0;

    private string FreedKey => npcName + "unlocked";

    private string FoodKey => npcName + "fuels";

    private string KindKey => npcName + "collectable";

    private static TutorialMain Tutorial => UiManager.Instance.tutorial;

    private static bool PlayerDrags => UiManager.Instance.playerControler.isDragging;

    public void OnUpdate()
    {
        if (!isSetUp)
            return;
        if (!unlocked)
        {
            UpdateIce();
            return;
        }

        if (isHungry)
            WaitForFood();
        else if (tutoAssign)
            SetPlayerAnimation();
        else
            DoRound();
        if (changeColleCanvas.IsActiveSelf && !tutoAssign && PlayerDrags)
            CloseChoices();
    }

    public void OnTap()
    {
        if (unlocked)
            OpenChoices();
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (other.IsWarmZone())
        {
            inMask = true;
            MeltingIce();
        }
        else if (other.IsPlayer() && unlocked && isHungry && !isCollecting && !PlayerDrags)
        {
            StartRoutine(TakeFromPlayer());
        }
    }

    public void OnTriggerExit(Collider other) => inMask &= !other.IsWarmZone();

    public void SetupData()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        fuels = Prefs.GetWithin(FoodKey, 0, maxFuels);
        noOfHits = Math.Max(GameManager.instance.hits, 1);
        meltTime = meltClip.Length / noOfHits;
        var chosen = (CollectableTypes)Prefs.GetInt(KindKey, (int)thingToCollect);
        ChangeCollectableStart(CanCollectThis(chosen) ? chosen : thingToCollect);
        if (WasFreed)
            UnlockNpc();
    }

    // A worker has no labels to refresh, and leaves no mark in the snow.
    public void ShowData() { }

    public void SetUpSnowDraw() { }

    public bool CanCollectThis(CollectableTypes kind) => storageScript.IsCollectableHavePath(kind);

    public void ChangeCollectable(CollectableTypes kind)
    {
        ChangeCollectableStart(kind);
        Prefs.SetInt(KindKey, (int)kind);
        tutoAssign = false;
        Tutorial.TutoTaskComplete(TutorialMain.TaskStep, false, 0, true);
    }

    public bool ReadyForHungryTuto() => isHungry;

    public void TutoMakeHungry()
    {
        PutAtRest();
        SetFood(0);
        isHungry = true;
    }

    public void TutoChangeCollectable()
    {
        SetupData();
        if (unlocked)
        {
            PutAtRest();
            OpenChoices();
        }
        else
        {
            TutoMakeHungry();
        }
        tutoAssign = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallEvery(UpdateTarget, SearchSeconds, SearchSeconds);
        CallAfter(SetupData, SetupDelay);
        changeColleCanvas.SetActive(false);
        Show(WasFreed ? WorkerState.Standing : WorkerState.Frozen);
        if (!WasFreed)
            return;
        // Whoever was freed in an earlier game wakes at home, not where the ice stood.
        ice.SetActive(false);
        if (storageScript.GetCollectablePath(thingToCollect) is [var home, ..])
            Entity.Position = home.Position;
    }

    private void ChangeCollectableStart(CollectableTypes kind)
    {
        (thingToCollect, path, nextPoint) = (kind, storageScript.GetCollectablePath(kind), 0);
        work.ChangeThingToCollect(kind);
        CloseChoices();
    }

    private void OpenChoices()
    {
        PauseMove();
        StopCutting();
        canCut = false;
        partHungry?.SetActive(false);
        changeColleCanvas.SetActive(true);
        foreach (NpcChangeCollectable choice in changeColleCanvas.FindAll<NpcChangeCollectable>())
            choice.ShowIfAvailable();
    }

    private void CloseChoices()
    {
        changeColleCanvas.SetActive(false);
        (isMoving, countStart, canCut) = (!storeFull, false, true);
    }

    private void PutAtRest()
    {
        SetupData();
        if (!unlocked)
            UnlockNpc();
        Entity.Position = stopPos?.Position ?? Entity.Position;
        (nextPoint, atTent, atStorage) = (0, true, true);
        StopCutting();
    }
}
