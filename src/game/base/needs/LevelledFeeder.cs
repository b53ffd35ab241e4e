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
                if (isNewLevel || MustRefill(need))
                    need.curCollection = need.curMaxCollection;
            }

            Prefs.SetInt(NeedKey(i), need.curCollection);
        }
    }

    protected bool IsActive(Collections need) => upgradeLevel >= need.startLevel;

    protected virtual bool MustRefill(Collections need) => false;

    /// <summary>What a completed level brings.</summary>
    protected abstract void Grow();
}
