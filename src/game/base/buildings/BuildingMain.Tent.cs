/*
 * Sells places in a tent and keeps the count in maxNpc, from which the visible models follow.
 * UpgradeTent charges the price, takes the new count from the upgrade data, and then refreshes the
 * models, the save and the label. LoadTent restores the count on loading and again on unlocking.
 */
namespace Thawline.Game;

// A tent's places are bought with coins and shown by swapping its models.
public sealed partial class BuildingMain
{
    public int maxNpc;
    public UpgradeData upgrade = new();
    public Entity[] level1Tents = [];
    public Entity[] level2Tents = [];
    public Entity? level3Tent;
    public int MaxLimit = 8;

    public void UpgradeTent()
    {
        if (maxNpc >= MaxLimit)
            return;
        if (UiManager.TotalCoins < upgrade.price)
        {
            Feedback.TooFewCoins();
            return;
        }

        Extensions.ScoreReducer(upgrade.price);
        Feedback.Upgraded(Entity);
        maxNpc = upgrade.GrowCapacity();
        GameAnalyticsManager.Instance.SendUpgradeEvent(Entity.Name, maxNpc);
        SetUpgradedTents();
        StoreData();
        ShowData();
        AudioManager.Play(a => a.upgradeBtSource);
        UiManager.Instance.tutorial.TutoTaskComplete("TentUpgrade", false, 0, true);
    }

    public void StoreData()
    {
        Prefs.SetInt(Key("Npc"), maxNpc);
        upgrade.SaveCapacity(Entity.Name);
    }

    public void SetUpgradedTents()
    {
        int places = unLocked ? maxNpc : 0;
        int small = level1Tents.Length, large = level2Tents.Length;
        // With 2 small and 3 large tents, 2 places show both small ones, 4 show two large ones,
        // and 6 show the level 3 tent alone. A negative count shows nothing.
        ShowFirst(level1Tents, places <= small ? places : 0);
        ShowFirst(level2Tents, places <= small + large ? places - small : 0);
        level3Tent?.SetActive(places > small + large);
    }

    private static void ShowFirst(Entity[] things, int count)
    {
        for (int i = 0; i < things.Length; i++)
            things[i].SetActive(i < count);
    }

    private void LoadTent()
    {
        if (building != Buildings.Tent)
            return;
        if (unLocked)
        {
            // An open tent has at least one place, so one that was just unlocked starts with 1.
            maxNpc = Math.Max(Prefs.GetInt(Key("Npc"), 1), 1);
            upgrade.LoadCapacity(Entity.Name, maxNpc);
        }
        SetUpgradedTents();
    }
}
