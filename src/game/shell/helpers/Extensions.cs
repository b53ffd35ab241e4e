namespace Thawline.Game;

/// <summary>Small services that many features share: delayed actions, coins and lists.</summary>
public static partial class Extensions
{
    private const string HighCoinsKey = "HighCoins";

    /// <summary>Runs the action after one physics step and the delay, unless the owner's entity goes inactive first.</summary>
    public static void Wait(this Component mono, float delay, Action action) => mono.StartRoutine(ExecuteAction(delay, action));

    public static void ExtensionCall(this Component mono, Action? action) => action?.Invoke();

    public static void ScoreAdder(int n) => ChangeCoins(n, gained: true);

    /// <summary>Does not look at the balance; callers compare it with the price first.</summary>
    public static void ScoreReducer(int n)
    {
        ChangeCoins(-(long)n, gained: false);
        UiManager.Instance.coinDrop.Play();
    }

    public static int ScoreAdd(float multiplier)
    {
        int reward = Maths.RoundToInt(Dice.Range(2, 4) * multiplier + Dice.Range(100, 150)) + Dice.Range(30, 50);
        ScoreAdder(reward);
        return reward;
    }

    public static void GetHighScore(Entity highScoreObj, bool isGameOver)
    {
        if (UiManager.TotalCoins < Prefs.GetInt(HighCoinsKey))
        {
            highScoreObj.SetActive(false);
            return;
        }

        Prefs.SetInt(HighCoinsKey, UiManager.TotalCoins);
        if (!isGameOver)
            highScoreObj.SetActive(true);
    }

    /// <summary>A level index in [min, max) other than the present one, if there is another.</summary>
    public static int RandomNum(int min, int max)
    {
        int present = LevelManager.LevelIndex;
        if (present < min || present >= max || max - min == 1)
            return Dice.Range(min, max);
        int drawn = Dice.Range(min, max - 1);
        return drawn < present ? drawn : drawn + 1;
    }

    public static void ListAdds<T>(this List<T> list, T element)
    {
        if (!list.Contains(element))
            list.Add(element);
    }

    public static void ListRemoves<T>(this List<T> list, T element)
    {
        list.Remove(element);
        list.CheckNull();
    }

    /// <summary>Drops the entries that are null or destroyed.</summary>
    public static void CheckNull<T>(this List<T> list) =>
        list.RemoveAll(static item => item is null or Entity { IsDestroyed: true } or Component { IsDestroyed: true });

    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Dice.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }

    private static IEnumerator<Delay> ExecuteAction(float delay, Action action)
    {
        yield return Delay.PhysicsStep;
        yield return Delay.Seconds(delay);
        action();
    }

    private static void ChangeCoins(long amount, bool gained)
    {
        UiManager.TotalCoins = int.CreateSaturating(UiManager.TotalCoins + amount);
        UiManager.Instance.UpdateCoinsUi();
        UiManager.Instance.AnimateCoinUi(gained);
    }
}
