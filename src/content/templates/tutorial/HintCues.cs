namespace Thawline.Content;

/// <summary>
/// Brings up the hints on dying, wolves and hunger at a quiet moment after each first happens. A hint that the player
/// lets pass gives the panel back to the step, so that the goal is never out of sight for long.
/// </summary>
public sealed class HintCues(Map map, Advice advice) : Component
{
    private const float Beat = 0.5f;
    private const float HintSeconds = 12f;

    private readonly EnemyMain[] wolves = [.. map.Root.FindAll<EnemyMain>().Where(each => each.enemyType == EnemyType.Wolf)];
    private bool hasDied, warnedOfWolf, warnedOfHunger;
    private float shownSeconds;

    private static bool HasKilledWolf => Prefs.GetInt(nameof(EnemyType.Wolf)) > 0;

    private TutorialMain Tutorial => map.Ui.tutorial;

    private bool IsQuiet => Tutorial is { tutoDone: false, once: false, cameraSet: false, Current.done: false }
        && map.Ui is { hideUi: false, dragController.Enabled: true, playerControler.isDie: false }
        && map.Tuning is { isWaiting: false, centerPointUpgrading: false };

    protected override void OnStart() => CallEvery(Watch, Beat, Beat);

    private void Watch()
    {
        hasDied |= map.Player.isDie;
        if (!IsQuiet)
            return;
        if (Tutorial.npcFeedTutoStart && HasKilledWolf)
        {
            Tutorial.WolfKillComplete();

            // Left set, it would bar the hint on hunger.
            Tutorial.npcFeedTutoStart = false;
        }
        else if (warnedOfHunger && !Tutorial.npcHungryBtn.IsActiveSelf)
        {
            warnedOfHunger = false;
            Tutorial.EventTutoComplete(TutorialMain.HungerHint);
        }
        else if (Tutorial.Shown != Tutorial.Current)
        {
            LetHintPass();
        }
        else
        {
            Cue();
        }
    }

    private void Cue()
    {
        shownSeconds = 0f;
        foreach (TutorialThings hint in Tutorial.eventBaseTuto)
            hint.Aerrow?.SetActive(false);
        if (advice.Detour is not null)
            return;
        if (hasDied && !Tutorial.dieTutoStart)
        {
            hasDied = false;
            Tutorial.PlayerDie();
        }
        else if (!warnedOfWolf && !HasKilledWolf && IsHunted())
        {
            warnedOfWolf = true;
            Tutorial.WolfKill();
        }
        else if (!warnedOfHunger && Tutorial.npcHungryBtn.IsActiveSelf)
        {
            warnedOfHunger = true;
            Tutorial.NpcHungry();
        }
    }

    private bool IsHunted() => !map.Player.isShovel && !Tutorial.IsthisTuto(nameof(Tutorial.WolfKill))
        && Array.Exists(wolves, static wolf => wolf.IsRunning && wolf.target is not null);

    private void LetHintPass()
    {
        if ((shownSeconds += Beat) >= HintSeconds)
            Tutorial.SetText();
    }
}
