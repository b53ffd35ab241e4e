/*
 * Chooses one line of advice every 0.2 seconds. Consider tries its cases from most to least
 * pressing and the first that holds wins. LostBag, Refuge and LessonTower return null when they
 * have nothing to offer, so each serves as both the test and the source of the destination. Every
 * outcome goes through Say, which sets the plate and Detour together; other code reads them
 * through Detour, DetourIcon and Text.
 */
namespace Thawline.Content;

/// <summary>A line under the goal for what cannot wait: the cold, a lost bag, a full one. It may turn the arrow too.</summary>
public sealed class Advice : Component
{
    private const float Beat = 0.2f;

    /// <summary>This near a cold fire, lighting it is the quickest way to get warm.</summary>
    private const float ColdFireReach = 7f;

    private const float TowerReach = 11f, NodeReach = 1.7f;

    /// <summary>Up to this step the player is still finding out what the snow does.</summary>
    private const int LastLessonStep = 3;

    private readonly Map map;
    private readonly Stack plate;
    private readonly Picture icon;
    private readonly Label line;
    /// <summary>
    /// Empty until OnStart, so Refuge finds nothing before then.
    /// </summary>
    private CenterPoint[] fires = [];

    public Advice(Map map, Stack card)
    {
        this.map = map;
        plate = card.Row(8f).Padded(new Insets(12f, 4f, 18f, 4f)).Backed(Skins.Plate).Pinned(Anchor.Bottom, 0f, -50f)
            .Named("Advice").PoppingIn().Hidden();
        card.Entity.Add(new KeptClear());
        map.Hud.Advice = plate.Rect;
        icon = plate.Icon(null, 36f);
        line = plate.Caption(size: 23f);
    }

    /// <summary>Where to go before the goal, if anywhere.</summary>
    public Vector3? Detour { get; private set; }

    /// <summary>
    /// Borrows the line's own icon, which Say sets along with the detour, so the two cannot
    /// disagree.
    /// </summary>
    public Sprite? DetourIcon => Detour is null ? null : icon.Sprite;

    /// <summary>
    /// The label keeps its last words while the plate is hidden, hence the check.
    /// </summary>
    public string? Text => plate.Entity.IsActiveSelf ? line.Text : null;

    private IdlePlayerController Player => map.Player;

    protected override void OnStart()
    {
        // Gathered once, so a fire added to the map later is not considered.
        fires = [.. map.Root.FindAll<CenterPoint>()];
        CallEvery(Consider, Beat, Beat);
    }

    /// <summary>
    /// Takes the first chest that still holds something and is not already being collected, not the
    /// nearest one.
    /// </summary>
    private static Vector3? LostBag()
    {
        IReadOnlyList<Entity> chests = Entity.WithTag(ChestTemplates.LostBagTag);
        for (int i = 0; i < chests.Count; i++)
        {
            if (chests[i].Get<DieChest>() is { totalCollectedRes: > 0, isCollecting: false })
                return chests[i].Position;
        }

        return null;
    }

    private void Consider()
    {
        // Out of the warmth and not in the shovel, the state in which the fuel and axe advice
        // applies.
        bool inSnow = !Player.isCoverd && !Player.isShovel;
        // The order is the priority: a player who is freezing with a full bag is sent to the fire,
        // not told to spend. A case whose lookup returns null falls through to the next, but this
        // one speaks even without a bag to point to.
        if (Player.isDie)
            Say("You fainted and dropped your things", Glyphs.Bag, LostBag());
        else if (inSnow && Player.isFreezing && Refuge() is { } warmth)
            Say("Out of fuel! Get back to the fire", Glyphs.Flame, warmth);
        else if (LostBag() is { } chest)
            Say("Fetch your things before they vanish", Glyphs.Bag, chest);
        else if (Player.isShovel && LessonTower() is { } tower)
            TeachTower(tower);
        else if (map.Bag.curStorage >= map.Bag.storageCapacity)
            Say("Your bag is full: spend or sell", Glyphs.Bag);
        else if (inSnow && !Player.isDragging && IsBesideNode())
            Say("Your axe only works in the warm", Glyphs.Axe);
        else if (inSnow && map.Ui.tutorial.tutoReach <= LastLessonStep && !ResetAll.HasLandReset)
            Say("Snow uses up fuel. The fire refills it", Glyphs.Fuel);
        else
            Say(null, null);
    }

    /// <summary>The steps end with the first hit, which leaves the tower standing and its treasure unclaimed.</summary>
    private SnowTower? LessonTower()
    {
        TutorialMain tutorial = map.Ui.tutorial;
        if (tutorial.snowTowerTuto is not { } tower || tower.Entity.DistanceTo(Player.Entity) > TowerReach)
            return null;
        // Unfinished means a reward is waiting or a breakable tower still has hits to take, such
        // as 1 of 3.
        bool isUnfinished = tower.giveReward || (tower.canDestory && tower.curHit < tower.maxHit);
        // The tower counts throughout the SnowTowerBreak step, but during ShovelChange only while
        // unfinished.
        return tutorial.IsthisTuto("SnowTowerBreak") || (tutorial.IsthisTuto("ShovelChange") && isUnfinished) ? tower : null;
    }

    private void TeachTower(SnowTower tower)
    {
        // The reward is tested first, since it outranks the hits. The last text can come up only
        // in the SnowTowerBreak step, because an unfinished tower always matches one of the first
        // two.
        string text = tower.giveReward ? "Walk in and take the treasure"
            : tower.curHit < tower.maxHit ? "A few more hits will bring it down"
            : "Walk to roll a ball, let go to throw";
        Say(text, Glyphs.Snowflake, tower.Entity.Position);
    }

    private bool IsBesideNode()
    {
        IReadOnlyList<Entity> nodes = Entity.WithTag(Tags.Objects);
        for (int i = 0; i < nodes.Count; i++)
        {
            // Mountains are left out, as are tagged entities with no TakeDamage beneath them.
            if (nodes[i].DistanceTo(Player.Entity) < NodeReach && nodes[i].Find<TakeDamage>() is { isMountain: false })
                return true;
        }

        return false;
    }

    private void Say(string? text, Sprite? picture, Vector3? detour = null)
    {
        // Set on every call, so a line without a destination also clears the previous detour.
        Detour = detour;
        plate.Entity.SetActive(text is not null);
        if (text is not null)
            (line.Text, icon.Sprite) = (text, picture);
    }

    /// <summary>The lit fire whose warmth is nearest; none beside a cold one.</summary>
    private Vector3? Refuge()
    {
        (Vector3? nearest, float best) = (null, float.PositiveInfinity);
        foreach (CenterPoint fire in fires)
        {
            // Measured to the edge of the warmth, not to the fire: 11 away with a cover of 10
            // gives 6, and inside the warmth it is negative.
            float distance = fire.Entity.DistanceTo(Player.Entity) - fire.curCoverSize / 2f;
            // A cold fire that the current step feeds, less than 7 from that edge, ends the search
            // even if a lit one was found, so the player is not sent away from it.
            if (fire.isLocked && distance < ColdFireReach && map.Ui.tutorial.Current?.feeder == fire)
                return null;
            // Points a stand-off short of the fire along Z, not at its centre.
            if (!fire.isLocked && distance < best)
                (nearest, best) = (fire.Entity.Position - Vector3.UnitZ * Campfires.StandOff, distance);
        }

        return nearest;
    }
}
