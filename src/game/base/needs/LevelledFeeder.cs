namespace Thawline.Game;

/// <summary>A feeder that rises a level whenever its needs are met, and then asks for the next level's.</summary>
public abstract class LevelledFeeder : NeedFeeder
{
    public required Entity collectionPoint;
    public bool maxed;

    /// <summary>A level was just completed and its growth is due or showing.</summary>
    public bool incCover;
    public int upgradeLevel;

    /// <summary>Cleared by a completed level, so that one visit never drains the bag into the next.</summary>
    public bool canCollect = true;
    public string? tutoName;

    protected override bool AcceptsUnits => canCollect && !maxed;

    protected override Entity Mouth => collectionPoint;

    protected override bool IsGrowing => incCover;

    protected virtual float TableMultiplier => 1f;

    private string LevelKey => Entity.Name + "UpLevel";

    public void SetupValue(int need) => allNeeds[need].SetupValue(upgradeLevel);

    public void SetupValueManually(int need) => allNeeds[need].SetupValueManually(upgradeLevel, TableMultiplier);

    public override void CheckForUpgrade()
    {
        if (!AllNeedsMet)
            return;
        UpgradeCurLevel();
        canCollect = false;
        AudioManager.Play(a => a.upgradeBtSource);
    }

    public void UpgradeCurLevel()
    {
        upgradeLevel = Prefs.AddInt(LevelKey, 1);
        GameAnalyticsManager.Instance.SendUpgradeEvent(tutoName ?? "", upgradeLevel);
        SetupData();
        ShowNeeds();
        Grow();
    }

    /// <summary>Loads the level and what it still misses. With nothing missing, it is new and asks for everything.</summary>
    public virtual void SetupData()
    {
        upgradeLevel = Prefs.GetInt(LevelKey);
        for (int i = 0; i < allNeeds.Length; i++)
            allNeeds[i].curCollection = IsActive(allNeeds[i]) ? Prefs.GetInt(NeedKey(i)) : 0;

        bool isNewLevel = AllNeedsMet;
        for (int i = 0; i < allNeeds.Length; i++)
        {
            Collections need = allNeeds[i];
            if (IsActive(need))
            {
                if (need.setManually)
                    SetupValueManually(i);
                else
                    SetupValue(i);
                // More than the whole can be missing once the multiplier has fallen.
                if (isNewLevel || need.curCollection > need.curMaxCollection)
                    need.curCollection = need.curMaxCollection;
            }

            Prefs.SetInt(NeedKey(i), need.curCollection);
        }
    }

    protected bool IsActive(Collections need) => upgradeLevel >= need.startLevel;

    /// <summary>
    /// The level and the growth are saved apart, and a level ahead of the growth would run out of needs too early.
    /// Each repairs the other.
    /// </summary>
    /// <param name="start">The growth at level 0.</param>
    protected void ReconcileLevel(string growthKey, int start, int full)
    {
        int grown = Prefs.GetWithin(growthKey, start, full, start) - start, level = Prefs.GetInt(LevelKey);
        if (level < 0 || level > full - start)
            Prefs.Repair(LevelKey, grown);
        else if (level > grown)
            Prefs.Repair(growthKey, start + level);
    }

    /// <summary>What a completed level brings.</summary>
    protected abstract void Grow();
}
