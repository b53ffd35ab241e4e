/*
 * Judges progress from stored preferences, the active scene and the win screen, so it needs no
 * memory of earlier play. Bot.Play polls IsReached, and Endurance prints Furthest with its
 * readings.
 */
namespace Thawline.Playtest;

/// <summary>Reads from the running game which goals lie behind the player.</summary>
public static class Goals
{
    private const int GrownCover = 3;

    private static readonly string FirstCoverKey = WreckShore.Sites.Landing.Name + "Cover";
    private static readonly string PlanksKey = CollectableTypes.WoodPlank.CollectedKey();

    private static bool ShowsWinScreen => Singleton<UiManager>.Current?.winScreen is { IsActive: true } screen
        && screen.FindAll<Button>().Any(way => way.IsRunning);

    public static bool IsReached(this Goal goal) => goal switch
    {
        Goal.Fire => Prefs.GetInt(FirstCoverKey) >= GrownCover,
        Goal.Tutorial => Prefs.GetInt(PlanksKey) > 0,
        Goal.Ship => ResetAll.HasLandReset || ShowsWinScreen,
        _ => Scenes.ActiveIndex == SceneIndex.CrystalReach && ShowsWinScreen,
    };

    /// <summary>
    /// The cast to a nullable makes LastOrDefault give null when no goal is reached; without it the
    /// answer would be Fire, the enum's zero value.
    /// </summary>
    public static Goal? Furthest() => Enum.GetValues<Goal>().Where(IsReached).Select(goal => (Goal?)goal).LastOrDefault();
}
