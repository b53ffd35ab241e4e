/*
 * Builds the errands done out on the map, where warmth decides what the player can do. Chop, Hunt
 * and Bombard choose where to stand from the fires' zones or the target's place, then steer or
 * rest until the game's own state shows the work done. Parts that depend on where the player ends
 * up are put off by iterators or lambdas, so that they read the position on arrival.
 */
using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

// Gathering, hunting and shovelling.
internal sealed partial class Jobs
{
    private const float AxeReach = 1.3f, MountainReach = 2.2f, EdgeSlack = 1.15f;
    /// <summary>
    /// A cosine of 0.97 allows about 14 degrees between the player's facing and the animal.
    /// </summary>
    private const float FlameReach = 2.6f, AimedCosine = 0.97f;
    private const float Touch = 0.9f;
    private const float ThrowDistance = 5.5f, RunUp = 9f;
    private const int Sides = 8;

    /// <summary>From a blow, or an animal's fall, until what it gave is in the bag.</summary>
    private const float FlightSeconds = 2.6f, DropSeconds = 4.6f;

    public Errand Chop(TakeDamage node) => new($"Chop {node.collectableTypes}", Chopping(node));

    /// <summary>
    /// The walk is cut short once the piece is no longer active, so the bot does not go on to an
    /// empty spot.
    /// </summary>
    public Errand PickUp(TakeSingle piece) => new(
        $"Pick up {piece.collectableTypes}", legs.WalkTo(piece.Spot, OnPad).TakeWhile(_ => piece.IsRunning && piece.isActive));

    public Errand Open(ChestResources chest) => new("Open a chest", legs.WalkTo(chest.Spot, Touch)
        .Concat(Then(Warming)).Concat(Legs.Hold(Move.Rest, FlightSeconds / 2f)));

    /// <summary>
    /// The walk aims at the animal's starting place, to within its range; Fighting then follows its
    /// present position.
    /// </summary>
    public Errand Hunt(EnemyMain animal) => new($"Hunt {animal.Entity.Name}", legs.WalkTo(animal.startPos.XZ(), animal.range)
        .Concat(Fighting(animal)).Concat(Then(Warming)).Concat(RestWhile(() => animal.isDead, DropSeconds / 2f)));

    public Errand SwapTool(ShovelChange pad)
    {
        // Remembered when the errand is made, so the same job serves for taking the shovel and for
        // giving it back.
        bool had = Player.isShovel;
        return new("Swap tools", StepOn(pad.Spot, () => Player.isShovel != had));
    }

    /// <summary>A ball grows only on snow, so the run-up is on the tower's coldest side.</summary>
    public Errand Bombard(SnowTower tower)
    {
        // Eight spots 45 degrees apart, 9 from the tower, less those too near the land's edge.
        // From the chosen one the ball is rolled about 3.5, until the tower is 5.5 away.
        Vector2 start = Enumerable.Range(0, Sides)
            .Select(side => tower.Spot + Place.Around(side * 360f / Sides, RunUp).Position.XZ())
            .Where(spot => world.Land.Inland(spot) > Touch)
            .MaxBy(world.Depth);
        return new(
            "Roll a snowball",
            legs.WalkTo(start, Touch).Concat(legs.WalkTo(tower.Spot, ThrowDistance)).Concat(Legs.Hold(Move.Rest, 1f)));
    }

    // The axe swings only in the warm, so a node on a zone's edge is cut from the fire's side.
    private IEnumerable<Move> Chopping(TakeDamage node)
    {
        // Some fire must be burning, for FireNear is used without a null check. A tree 0.5 inside
        // the zone has a depth of -0.5, above -1.3, so the bot stands 1.3 nearer the fire; one 2
        // inside can be cut from any side.
        float reach = node.isMountain ? MountainReach : AxeReach;
        Vector2 inwards = (world.FireNear(node.Spot)!.Spot - node.Spot).Normalized();
        IEnumerable<Move> approach = world.Depth(node.Spot) > -reach
            ? legs.WalkTo(node.Spot + inwards * reach, OnPad)
            : legs.WalkTo(node.Spot, reach);
        bool Stands() => node.Entity.Tag == Tags.Objects && Room > 0;

        // The approach ends early once the player is warm and within 1.15 times the reach, or the
        // bag is full. The short steer turns the player towards the node, and cutting is then a
        // matter of standing still until the node is gone, the bag is full or the warmth is lost.
        return approach.TakeWhile(_ => Room > 0 && !(Player.isCoverd && world.DistanceTo(node.Spot) < reach * EdgeSlack))
            .Concat(RestWhile(() => node.regenerate && !Player.isCutting, seconds: 2f))
            .Concat(Then(() => Legs.Hold(new Move.Steer(node.Spot - world.Here), 0.1f)))
            .Concat(RestWhile(() => Stands() && Player.isCoverd, seconds: 20f));
    }

    private IEnumerable<Move> Fighting(EnemyMain animal)
    {
        // Freezing breaks off the fight, so that the Warming step that follows in Hunt gets its
        // turn.
        while (animal.IsRunning && !animal.isDead && !Player.isFreezing)
        {
            Vector2 toAnimal = animal.Spot - world.Here;
            bool aimed = Vector2.Dot(toAnimal.Normalized(), Player.rotatingObject.Forward.XZ()) > AimedCosine;
            // Standing still needs all three: aim, a lit flame and reach. Failing any of them the
            // bot steers at the animal, which both closes the distance and corrects the aim.
            yield return aimed && Player.flam.fire && toAnimal.Length() < FlameReach ? Move.Rest : new Move.Steer(toAnimal);
        }
    }
}
