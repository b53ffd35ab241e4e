/*
 * Takes deliveries at a campfire and turns completed levels into a wider zone. Trigger calls reach
 * TryFeed, which starts a collection pass in the base class. The Grow override raises and saves
 * curCover through RaiseCover and sets incCover, which OnUpdate picks up to start the animation.
 * OnStart restores the saved level first, because the needs, the zone and the model shown depend
 * on it.
 */
namespace Thawline.Game;

/// <summary>A campfire. Every level it is fed widens the warm zone around it.</summary>
public sealed partial class CenterPoint : LevelledFeeder, IUpdate, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float FirstLevelSecondsPerUnit = 0.05f;
    private const int GrowthVibration = 15;

    /// <summary>
    /// These are indexed by the numeric value of the kind, so the enum's values must run from 0
    /// without gaps.
    /// </summary>
    private static readonly string[] OnFireKeys = [.. Enum.GetNames<CollectableTypes>().Select(kind => kind + "OnFire")];

    public required Entity uiCanvas;
    public required VirtualCamera targetCam;
    public required Entity[] campFireVarants;
    public int startCover;
    public required int maxCover;
    public int curCover;
    public bool isLocked = true;
    public bool holdForTuto;
    public ResMix? resMix;

    /// <summary>A visitor who stands still would be served.</summary>
    public bool IsReadyToFeed => AcceptsUnits && !isCollecting;

    protected override float SecondsPerUnit => upgradeLevel == 0 ? FirstLevelSecondsPerUnit : base.SecondsPerUnit;

    private static UnlockManager Unlocks => UiManager.Instance.unlockManager;

    private string CoverKey => Entity.Name + "Cover";

    private string VariantKey => Entity.Name + "FireVarants";

    public int GetCurrentLevel() => curCover;

    public void OnUpdate()
    {
        // Growth is handled before the fog, because starting it clears changeFog; otherwise the
        // fog could close for one more frame.
        if (incCover)
            SetupAreaCoverNew();
        if (changeFog)
            CloseFog();
        // A visible canvas ends the tutorial's hold, whoever switched it on.
        if (uiCanvas.IsActiveSelf)
            holdForTuto = false;
    }

    public void OnTriggerEnter(Collider other) => TryFeed(other);

    public void OnTriggerStay(Collider other)
    {
        if (!incCover)
            TryFeed(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer() && !maxed)
            StopCollection();
    }

    /// <summary>Starts a pass if the visitor is the player standing still and the fire takes deliveries.</summary>
    public bool TryFeed(Collider visitor)
    {
        // The player wakes beside the first fire, which must take nothing behind the title screen.
        if (!IsReadyToFeed || !visitor.IsStandingPlayer() || UiManager.Instance.StateOfGame == GameState.Splash)
            return false;
        StartCollection(visitor.Entity);
        return true;
    }

    /// <summary>
    /// Despite its name, this arms the fire for another pass: canCollect turns true unless the
    /// tutorial holds the fire, and it is not set to false here.
    /// </summary>
    public void StopCollection() => canCollect |= !holdForTuto;

    /// <summary>The tutorial holds the fire back while the player is meant to be gathering.</summary>
    public void ChangeForTutorial(bool on)
    {
        // A fire that has reached its highest cover stays out of the tutorial's control, so its
        // canvas is not shown again.
        if (uiCanvas.IsActiveSelf == on || maxed)
            return;
        uiCanvas.SetActive(on);
        canCollect = on;
        holdForTuto = !on;
    }

    /// <summary>A pet brings one unit of the first thing missing.</summary>
    public void TakeFromOther(Vector3 pos)
    {
        // The field curCollection holds what is still missing, so 0 means the need is met. With
        // nothing missing the index is -1 and the gift is ignored.
        int first = Array.FindIndex(allNeeds, static need => need.curCollection > 0);
        if (!maxed && first >= 0)
            Receive(first, pos);
    }

    /// <summary>Asks for a meteor of the kind that is missed most.</summary>
    public void CheckForMeteorRvADs()
    {
        Collections? most = null;
        int open = 0;
        foreach (Collections need in allNeeds)
        {
            if (need.curCollection < 1)
                continue;
            open++;
            // On a tie the earlier need wins: with 3, 0, 5 and 5 missing, the third is chosen and
            // open is 3.
            if (most is null || need.curCollection > most.curCollection)
                most = need;
        }

        RvAdsMain offers = UiManager.Instance.rvAdsMain;
        // A single open need is enough to ask for a meteor; with several, canRandMeteor must be
        // set as well.
        if (most is not null && (open == 1 || offers.canRandMeteor))
            offers.SpawnMeteorRvAds(most.collectable, most.curCollection);
    }

    public override void SetupData()
    {
        base.SetupData();
        // The saved cover cannot fall below startCover, which lets a fire begin lit without a
        // save.
        curCover = Math.Max(Prefs.GetInt(CoverKey), startCover);
        // This can only clear the lock, so a fire set as unlocked stays so even at cover 0.
        isLocked &= curCover < 1;
        foreach (Collections need in allNeeds)
        {
            if (!isLocked && IsActive(need))
                Unlocks.ShowCollectable(need.collectable);
        }

        GameManager tuning = GameManager.instance;
        (coverSpeed, maxUpLevel) = (tuning.coverSpeed, tuning.maxUpLevel);
        (minCoverSize, maxCoverSize) = (tuning.minCoverSize, tuning.maxCoverSize);
    }

    protected override void OnStart()
    {
        // ReconcileLevel gets the cover key before SetupData reads the cover from it.
        ReconcileLevel(CoverKey, startCover, maxCover);
        SetupData();
        // Fires that begin lit are left out of the count; those lit in earlier play are included.
        if (startCover < 1 && !isLocked)
            Unlocks.CountLitFire();
        ShowNeeds();
        uiCanvas.SetActive(!holdForTuto);
        // This must follow the line that shows the canvas, since it hides it on a finished fire,
        // and precede SetStartCover, which sizes the zone from the curCover limited here.
        CheckMaxed();
        SetStartCover();
        SetCampFireVariant();
        resMix?.SetandSpawnResource();
        if (tutoName is not null)
            UiManager.Instance.tutorial.CenterPointOnStart(tutoName, curCover);
    }

    protected override Vector3 PieceStart(Entity giver) =>
        GameManager.instance.videoScript is { } capture ? capture.GetLastResPos() : giver.Position;

    protected override void OnTakenFromBag(CollectableTypes kind)
    {
        Unlocks.AddCenterPoint(this, 1);
        // The key has no entity name in it, so the count for a kind is shared by the campfires.
        Prefs.AddInt(OnFireKeys[(int)kind], 1);
    }

    protected override void OnFruitlessPass() => CheckForMeteorRvADs();

    protected override void Grow()
    {
        // At the highest cover nothing is raised, but CheckMaxed still runs.
        if (curCover < maxCover)
            RaiseCover();
        CheckMaxed();
        // The rest runs once, when the fire first reaches cover 1 while locked.
        if (curCover < 1 || !isLocked)
            return;
        isLocked = false;
        Unlocks.UpgradeLevel();
    }

    private void RaiseCover()
    {
        // The level is saved before the animation starts, so quitting midway keeps it. Covers 2, 4
        // and 6 move the saved model on by one, up to the last in the array.
        Prefs.SetInt(CoverKey, ++curCover);

        // Saved with the cover, although it shows only later, so that quitting in between loses no model.
        if (curCover % 2 == 0)
            Prefs.SetInt(VariantKey, Math.Min(Prefs.GetInt(VariantKey) + 1, campFireVarants.Length - 1));
        // This needs the raised curCover to find the new target, and OnUpdate needs that target
        // once incCover is set.
        SetCoverSize();
        incCover = true;
        targetCam.Entity.SetActive(true);
        GameManager.instance.centerPointUpgrading = true;
        AudioManager.Instance.MakeVibrate(VibrationType.Custom, GrowthVibration);
    }

    private void CheckMaxed()
    {
        if (curCover < maxCover)
            return;
        maxed = true;
        // A saved cover above the maximum is brought back to it, so the zone does not outgrow its
        // limit.
        curCover = maxCover;
        uiCanvas.SetActive(false);
    }

    private void SetCampFireVariant()
    {
        // The clamp keeps a saved index within the models present. There must be at least one, as
        // Clamp throws when the upper bound is -1.
        int shown = Math.Clamp(Prefs.GetInt(VariantKey), 0, campFireVarants.Length - 1);
        for (int i = 0; i < campFireVarants.Length; i++)
            campFireVarants[i].SetActive(i == shown);
        uiCanvas.LocalPosition = uiCanvas.LocalPosition.WithY(campFireVarants[shown].Get<CampFireCenters>().canvasPos.Y);
    }
}
