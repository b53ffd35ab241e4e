/*
 * Turns reports from the game into progress on the steps. Deeds reported by name go through
 * Complete, and goods cut, gathered or sold go through Count; both finish the current step with
 * CompleteCurrent, which moves on only after a delay. MarkDone saves open steps wherever they
 * stand in the list and moves nothing, so OnUpdate advances if the current one was among them.
 */
namespace Thawline.Game;

// What the rest of the game reports, and the steps that it counts for.
public sealed partial class TutorialMain
{
    private const string AnyStaple = "Wood2";
    private const string IronStep = "Iron1";

    public void TutoTaskComplete(string _name, bool isWait, float _waitTime, bool isRandom)
    {
        if (tutoDone)
            return;
        // With isRandom a step that is not the current one is saved as well; without it such a
        // report is dropped. With isWait the move to the next step comes after _waitTime and
        // blocks the joystick.
        Complete(step => step.name == _name, _name, isRandom, isWait, _waitTime);
        RevealUpTo(tutoReach);
    }

    public void CenterPoint(string _name, int level, bool isRandom, bool isWait, float _waitTime)
    {
        if (!tutoDone)
            Complete(step => step.name == _name && step.level == level, $"{_name}_{level}", isRandom, isWait, _waitTime);
    }

    public void CenterPointOnStart(string _name, int level)
    {
        // Compares with <= where CenterPoint wants an exact level: a point loaded at level 3 also
        // settles its steps for levels 1 and 2.
        if (!tutoDone)
            MarkDone(step => step.name == _name && step.level <= level);
    }

    public void TutoTaskOnStart(string _name) => MarkDone(step => step.name == _name);

    public void InventoryByCut(CollectableTypes goods) => Count(1, (Current?.name, goods) is
        ("CutTree", CollectableTypes.Wood) or ("CutIron", CollectableTypes.Iron) or ("GoldMine", CollectableTypes.Gold));

    /// <summary>Called once for each unit, whatever <paramref name="_no"/> says.</summary>
    public void InventoryAdded(CollectableTypes goods, int _no)
    {
        bool counts = Current is { } step && Gathers(step.name, goods);
        // Iron that the current step has no use for is credited to iron steps further on.
        if (!counts && !tutoDone && goods == CollectableTypes.Iron)
            CountIronAhead();
        Count(1, counts);
    }

    public void InventorySold(CollectableTypes goods, int _no)
    {
        // Count is true only for the sale that completes the step, so the shop stays open during
        // the earlier ones.
        if (Count(_no, (Current?.name, goods) is ("SellCoal", CollectableTypes.Coal) or ("SellIron", CollectableTypes.Iron)))
            UiManager.Instance.sellUpgrade.ButtonCloseShop();
    }

    /// <summary>Bought resources spare the player the steps that teach gathering them.</summary>
    public void InventoryAddOnPurchase(CollectableTypes goods)
    {
        if (tutoDone)
            return;
        // Buying coal settles Wood2, Coal1 and Coal2; buying wood settles Wood2 and CutTree but
        // leaves Wood1 to be played.
        MarkDone(step =>
            step.name != "Wood1" && (Gathers(step.name, goods) || (step.name, goods) is ("CutTree", CollectableTypes.Wood)));
        RevealUpTo(tutoReach);
    }

    private static CollectableTypes? KindGatheredBy(string step) => step switch
    {
        "Wood1" => CollectableTypes.Wood,
        AnyStaple or "Coal1" or "Coal2" => CollectableTypes.Coal,
        IronStep => CollectableTypes.Iron,
        "Gold1" => CollectableTypes.Gold,
        "Rock1" => CollectableTypes.Rock,
        _ => null,
    };

    /// <summary>
    /// Wood2 accepts coal, wood and iron. A step that KindGatheredBy does not know yields null,
    /// which equals no kind.
    /// </summary>
    private static bool Gathers(string step, CollectableTypes goods) =>
        KindGatheredBy(step) == goods || (step == AnyStaple && goods is CollectableTypes.Wood or CollectableTypes.Iron);

    private void Complete(Predicate<TutorialThings> matches, string reportedName, bool anywhere, bool isWait, float waitTime)
    {
        // A step already done fails this test, so a repeated report before the next step appears
        // cannot advance twice.
        if (Current is { done: false } step && matches(step))
        {
            step.curThing = step.totalThingsNeed;
            CompleteCurrent(reportedName, isWait, waitTime);
            // Runs after the completion because ShowPanel leaves the tick on only for a step that
            // is done.
            SetText();
        }
        else if (anywhere)
        {
            MarkDone(matches, reportedName);
        }
    }

    /// <summary>Marks open steps anywhere in the list, without moving on.</summary>
    private void MarkDone(Predicate<TutorialThings> matches, string? reportedName = null)
    {
        for (int i = 0; i < allTuto.Length; i++)
        {
            if (allTuto[i].done || !matches(allTuto[i]))
                continue;
            Save(i);
            allTuto[i].unlockObj?.SetActive(true);
            if (reportedName is not null)
                GameAnalyticsManager.Instance.SendTutoEvent(reportedName, i);
        }
    }

    /// <summary>Returns whether the count completed the current step.</summary>
    private bool Count(int amount, bool counts)
    {
        if (tutoDone || !counts || Current is not { done: false } step)
            return false;
        // The sum may pass the need, as when 3 are sold with 4 of 5 counted; ShowCount caps the
        // card at 5/5.
        step.curThing += amount;
        if (step.curThing >= step.totalThingsNeed)
            CompleteCurrent(step.name);
        SetText();
        RevealUpTo(tutoReach);
        return step.done;
    }

    private void CountIronAhead()
    {
        for (int i = 0; i < allTuto.Length; i++)
        {
            // The increment is reached only for open iron steps. With a need of 5, four units just
            // count and the fifth saves the step.
            if (allTuto[i] is not { name: IronStep, done: false } step || ++step.curThing < step.totalThingsNeed)
                continue;
            Save(i);
            GameAnalyticsManager.Instance.SendTutoEvent(IronStep, i);
            StartNextTuto();
        }
    }

    /// <summary>Counts what the bag holds for a gathering step, and returns whether that completes it.</summary>
    private bool CheckForResourceTuto()
    {
        if (Current is not { } step || KindGatheredBy(step.name) is not { } kind)
            return false;
        // Overwrites the count even when the answer is false, so a step needing 5 starts at 3/5 if
        // the bag holds 3.
        step.curThing = InventoryManager.instance.GetResourceCollNo(kind);
        return step.curThing >= step.totalThingsNeed;
    }
}
