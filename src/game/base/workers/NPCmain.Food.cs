/*
 * During the round BurnFood times each unit of food and raises checkForHungryPos at zero, but
 * hunger starts only once atTent is true. From then on OnUpdate calls WaitForFood in place of the
 * round, until TakeFromPlayer adds a unit. Both changes to the count go through SetFood, which
 * also saves it and restarts the timer.
 */
namespace Thawline.Game;

// Food runs down with time. Without any, the worker sits down at its rest place until the player brings more.
public sealed partial class NPCmain
{
    public CollectableTypes thingAsFuel = CollectableTypes.Meat;
    public int maxFuels = 5;
    public int fuels;
    public float timeFuel;
    public bool isHungry;

    /// <summary>The food ran out, so the round ends at the rest place.</summary>
    public bool checkForHungryPos;

    /// <summary>A meal is on its way.</summary>
    public bool isCollecting;

    public Entity? partHungry;
    public ClipPlayer[] animWorking = [];

    private void WaitForFood()
    {
        // Worked out afresh on each call, so a single unit ends the hunger and the same call
        // switches the animations back on.
        isHungry = fuels <= 0;
        Show(WorkerState.Hungry);
        carringThing?.SetActive(false);
        cutAxe?.SetActive(false);
        partHungry?.SetActive(isHungry && !changeColleCanvas.IsActiveSelf);
        foreach (ClipPlayer animation in animWorking)
            animation.Enabled = !isHungry;
    }

    private void BurnFood()
    {
        timeFuel += Clock.Delta;
        if (timeFuel >= GameManager.instance.npcTimePerFuel)
        {
            // SetFood clears the flag, so it must run before the flag is set: going from 1 to 0
            // then leaves it true.
            SetFood(Math.Max(fuels - 1, 0));
            checkForHungryPos = fuels == 0;
        }

        if (!checkForHungryPos || !atTent)
            return;
        isHungry = true;
        StopCutting();
        Tutorial.NpcHungryUiTuto(this);
    }

    private void SetFood(int units)
    {
        (fuels, timeFuel, checkForHungryPos) = (units, 0f, false);
        Prefs.SetInt(FoodKey, fuels);
    }

    private IEnumerator<Delay> TakeFromPlayer()
    {
        InventoryManager bag = InventoryManager.instance;
        // Remembered before the count changes: a meal that takes 4 to 5 of 5 would fail this test
        // afterwards, and the feeding step would not complete.
        bool feeds = fuels < maxFuels && bag.GetResourceCollNo(thingAsFuel) > 0;
        if (feeds)
        {
            bag.RemoveInventory(thingAsFuel, 1, false);
            SetFood(fuels + 1);
            bag.CollectSingleJump(thingAsFuel, UiManager.Instance.playerControler.Entity.Position, Entity, 1, false);
        }

        isCollecting = true;
        yield return Delay.Seconds(Handover.UnitSeconds);
        isCollecting = false;
        if (feeds)
        {
            Tutorial.TutoTaskComplete(TutorialMain.FeedStep, false, 0, true);
            Tutorial.NpcFeeded(this);
        }
        Tutorial.TutoTaskComplete(TutorialMain.HungryStep, false, 0, true);
    }
}
