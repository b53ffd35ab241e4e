/*
 * Prepares workers and the tower for the steps that need them, and runs the button that shows a
 * hungry worker. SpecialCaseTuto is called by FirstDisplay and CameraSequence;
 * SpecialCaseTutoCheck runs at start and reads the saved fuel time to tell whether the hunger step
 * was staged before.
 */
namespace Thawline.Game;

// The steps that set the stage with a worker or a tower, and the button that leads to a hungry worker.
public sealed partial class TutorialMain
{
    public const string HungryStep = "NPCHungry";
    public const string FeedStep = "NPCFeed";
    public const string TaskStep = "NPCTask";

    /// <summary>
    /// Also serves as the saved mark that SpecialCaseTutoCheck compares with, so a new value would
    /// no longer match existing saves.
    /// </summary>
    private const int TaughtTimePerFuel = 300;

    public SnowTower? snowTowerTuto;
    public NPCmain? hungryNpc;
    public required Entity npcHungryBtn;
    public NPCmain? npcHungryUi;
    public Entity? npcCam;

    private string TimePerFuelKey => area1buildIndex + "NpcTimePerFuel";

    public void NpcHungryUiTuto(NPCmain _npc)
    {
        // The first worker keeps the button until it is fed; others are ignored meanwhile.
        if (npcHungryBtn.IsActiveSelf)
            return;
        npcHungryBtn.SetActive(true);
        npcHungryUi = _npc;
        npcCam = _npc.storageScript.camUnlock;
    }

    public void NpcFeeded(NPCmain _npc)
    {
        if (_npc == npcHungryUi)
            npcHungryBtn.SetActive(false);
    }

    public void BtnNpcHungryUi()
    {
        Entity? camera = npcCam;
        CutTo(camera, true);
        this.Wait(GlimpseSeconds, () => CutTo(camera, false));
    }

    private void SpecialCaseTuto()
    {
        switch (Current)
        {
            case { name: HungryStep }:
                hungryNpc?.TutoMakeHungry();
                SetTimePerFuel(TaughtTimePerFuel);
                break;
            // Only a save that opens at this step needs staging: FirstDisplay calls in before it
            // clears once.
            case { name: FeedStep } when once:
                hungryNpc?.TutoMakeHungry();
                break;
            case { name: TaskStep, done: false }:
                hungryNpc?.TutoChangeCollectable();
                break;
            case { name: "SnowTower", done: false }:
                snowTowerTuto?.SetForTutorial();
                break;
        }
    }

    private void SpecialCaseTutoCheck()
    {
        if (Prefs.GetInt(TimePerFuelKey) != TaughtTimePerFuel)
            return;
        TutoTaskOnStart(HungryStep);
        TutoTaskOnStart(FeedStep);
    }

    private void SetTimePerFuel(int seconds) => Prefs.SetInt(TimePerFuelKey, GameManager.instance.npcTimePerFuel = seconds);
}
