/*
 * Moves between levels, counts retries and pays level rewards. LevelDisplay is the number the
 * player sees, while LevelIndex picks the level from zero; past the last level the number keeps
 * rising and the index is drawn at random. Both award methods end in PayLevelReward, which leaves
 * the total in finalCoins for SuccessCanvas to show.
 */
namespace Thawline.Game;

// Level numbers, retries and level rewards.
public sealed partial class UiManager
{
    public const string LvlName = "Level";
    public const string LvlDisplay = "LvlDisplay";

    private const string TriesKey = "Tries";
    private const int LevelScene = 0;

    /// <summary>Where a finished or retried level leads: the loader, unless the scene has levels of its own.</summary>
    public int HomeScene { get; set; } = 1;

    public static int TotalLevels => Singleton<LevelManager>.Current?.AllLevelPrefabs.Length ?? 0;

    public void HomeScreenLoad()
    {
        Tween.KillAll();
        Scenes.Load(HomeScene);
    }

    public void IncrementLevel(int d)
    {
        if (TotalLevels > 1)
        {
            LevelManager.LevelDisplay = d + 1;
            // The shown number d is also the index of the next level: d = 1 gives display 2 and
            // index 1. With 5 levels, d = 7 gives display 8 and a random index, other than the
            // present one.
            LevelManager.LevelIndex = d >= 0 && d < TotalLevels - 1 ? d : Extensions.RandomNum(0, TotalLevels);
        }
        ResetTries();
    }

    public void SetLevel(string txtLvl)
    {
        if (!int.TryParse(txtLvl, out int number))
            return;
        // Typed numbers start at one, so 3 gives index 2.
        LevelManager.LevelIndex = number >= 1 && number <= TotalLevels ? number - 1 : Extensions.RandomNum(0, TotalLevels);
        LevelManager.LevelDisplay = number;
        ResetTries();
        Scenes.Load(LevelScene);
    }

    public void CheckRetries()
    {
        if (Prefs.GetInt(TriesKey) <= 0)
            return;
        // Acts as if the player had pressed the button.
        allCanvas.persistent.btn.Clicked.Raise();
        ResetTries();
    }

    public void SetTries() => Prefs.AddInt(TriesKey, 1);

    public void ResetTries() => Prefs.SetInt(TriesKey, 0);

    public void AwardCoins(int addedBonus, int levelNumber, float stepMultiplier)
    {
        int step = (int)MathF.Floor(levelNumber * stepMultiplier);
        // Level 10 with multiplier 2.5 gives step 25, so this draw lies between 275 and 925:
        // higher levels widen it both ways.
        int first = Dice.Range(300 - step, step + 900);
        int second = Dice.Range(first + 80, first + 620);
        PayLevelReward(addedBonus + first + second + allCanvas.success.finalCoins, countSeconds: 0.5f);
    }

    public void AwardCoinsAtPool(int addedBonus, float stepMultiplier)
    {
        int step = (int)MathF.Floor(stepMultiplier * 10f);
        PayLevelReward(addedBonus + step + Dice.Range(step + 120, step + 170), countSeconds: 1f);
    }

    private void PayLevelReward(int total, float countSeconds)
    {
        allCanvas.success.finalCoins = total;
        Extensions.ScoreAdder(total);
        // Read after ScoreAdder, so the text counts to the new balance.
        SetCoinTextPlayArea(TotalCoins, countSeconds);
        Extensions.PlayRealAnim(allCanvas.playArea.coinAnims);
    }
}
