/*
 * Works out, several times a second, which single errand best serves the shore's orders, and shows
 * it on a goal card with an arrow to the place. Refresh has ChoreAt judge each machine, keeps the
 * most urgent answer, and writes text, icon, progress and target. The arrow reads the target
 * through a function, so changing that field is enough to redirect it. Orders come from TownOrders
 * and holdings from the bag on each pass.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

/// <summary>The town has no steps. Its goal follows from what the shore has ordered: make it, collect it, and go back.</summary>
public sealed class TownGuide : Component
{
    private const float Beat = 0.3f;

    private readonly Map map;
    private readonly ConvertorMain[] machines;
    private readonly Vector3 market, bridge;
    /// <summary>
    /// Null until the first Refresh, so the first goal is shown whatever it is.
    /// </summary>
    private (Chore Chore, ConvertorMain? Machine, int Held, int Wanted)? shown;
    private Vector3 target;

    public TownGuide(Map map, Site market, Site bridge)
    {
        (this.map, this.market, this.bridge) = (map, market.PadPosition, bridge.Position);
        machines = [.. map.Root.FindAll<ConvertorMain>()];
        Goal = new GoalCard(map.Hud, "Town goal");
        Arrow = GoalArrow.Build(map.Root, "Town goal", map.Player.Entity, () => target);
        EdgeMarker.On(TutorialScreen.Hints(map), () => Goal.Icon.Sprite, () => Arrow);
    }

    /// <summary>The most urgent first: every machine is set going before any is waited for.</summary>
    private enum Chore
    {
        Make,
        MakeRoom,
        Collect,
        Fetch,
        /// <summary>
        /// Has to stay last: Refresh starts from it and accepts only a lower value, so a machine
        /// that needs nothing is never picked.
        /// </summary>
        Return,
    }

    public GoalCard Goal { get; }

    public Entity Arrow { get; }

    protected override void OnStart() => CallEvery(Refresh, Beat, Beat);

    private static string Goods(CollectableTypes kind) => kind.Noun() + (kind is Apple or ApplePie or Diamond or Gem ? "s" : "");

    private void Refresh()
    {
        (Chore chore, ConvertorMain? machine) = (Chore.Return, null);
        foreach (ConvertorMain each in machines)
        {
            // The strict comparison keeps the first machine among equals, so the goal doesn't hop
            // between two that tie.
            if (ChoreAt(each) < chore)
                (chore, machine) = (ChoreAt(each), each);
        }

        (int held, int wanted) = machine is null ? (0, 0) : Tally(chore, machine);
        // Leaving while nothing has changed keeps Show from restarting the arrow on every beat.
        if (shown == (chore, machine, held, wanted))
            return;
        shown = (chore, machine, held, wanted);
        if (machine is null)
            Show($"Cross back to {WreckShore.Sites.Land.Name}", Glyphs.Ship, bridge);
        else
            ShowChore(chore, machine);
        ShowProgress(held, wanted);
    }

    /// <summary>What is held of the machine's good, against the order, or against all that waits on its shelf.</summary>
    private (int Held, int Wanted) Tally(Chore chore, ConvertorMain machine)
    {
        (int held, int ordered) = (Held(machine.outResource), TownOrders.Of(machine.outResource));
        // While collecting, goods beyond the order count too: with 2 ordered, 1 held and 4 waiting
        // it gives 1 of 5.
        return (held, chore == Chore.Collect ? Math.Max(ordered, held + Waiting(machine)) : ordered);
    }

    private Chore ChoreAt(ConvertorMain machine)
    {
        int lacking = TownOrders.Of(machine.outResource) - Held(machine.outResource);
        int coming = Waiting(machine);
        // With 3 ordered, 1 held and 1 waiting, 2 are lacking against 1 coming, so more is made if
        // the bag has the inputs. Without them, the waiting one is dealt with first.
        if (lacking > coming && LackedInput(machine) is null)
            return Chore.Make;
        if (coming > 0)
            return map.Bag.HasRoom ? Chore.Collect : lacking > 0 ? Chore.MakeRoom : Chore.Return;
        // Nothing is waiting by now, so a lack means that an input was missing above. ShowChore
        // relies on this when it takes LackedInput's value.
        return lacking > 0 ? Chore.Fetch : Chore.Return;
    }

    /// <summary>Made and on the shelf, or still on its way to it.</summary>
    private static int Waiting(ConvertorMain machine) => machine.outCount + machine.CollectingOutCount;

    private CollectableTypes? LackedInput(ConvertorMain machine) =>
        Held(machine.inResource) < machine.giveAmount ? machine.inResource
        : Held(machine.inResource2) < machine.giveAmount2 ? machine.inResource2
        : null;

    private int Held(CollectableTypes kind) => map.Bag.GetResourceCollNo(kind);

    private void ShowChore(Chore chore, ConvertorMain machine)
    {
        (Vector3 site, CollectableTypes good) = (machine.Entity.Position, machine.outResource);
        (string text, Vector3 place) = chore switch
        {
            Chore.Make => ($"Make {Goods(good)}", site + Site.PadOffset),
            Chore.MakeRoom => ("Sell something to make room", market),
            Chore.Collect => ($"Collect the {Goods(good)}", site + Converters.ShelfPadOffset),
            _ => ($"Bring {Goods(LackedInput(machine)!.Value)} from the shore", bridge),
        };
        Show(text, good.Icon(), place);
    }

    private void Show(string text, Sprite icon, Vector3 place)
    {
        (Goal.Text.Text, Goal.Icon.Sprite, target) = (text, icon, place);
        Goal.Card.Entity.SetActive(true);
        Arrow.Restart();
    }

    private void ShowProgress(int held, int ordered)
    {
        // Hidden on the way back, which counts 0 of 0; the divisor's floor of 1 covers that case.
        Goal.Progress.Entity.SetActive(held < ordered);
        (Goal.Count.Text, Goal.Progress.Fill.Fill) = ($"{held}/{ordered}", held / (float)Math.Max(ordered, 1));
    }
}
