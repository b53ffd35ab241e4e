namespace Thawline.Tests;

/// <summary>What the running land gives again and again, with its fires at the covers they have been grown to on paper.</summary>
internal sealed class Supplies(Land land, Recipe[] fromTheTown)
{
    /// <summary>How far a new player gets, there and back, on one tank.</summary>
    private const float WalkInTheCold = 12f;

    private readonly Dictionary<FireSite, int> covers = land.Fires.ToDictionary(site => site, site => Fire(site).startCover);

    /// <summary>Grows a fire level by level, and returns what was asked for without a source.</summary>
    public IEnumerable<string> Grow(FireSite site, int cover)
    {
        for (CenterPoint fire = Fire(site); covers[site] < cover; covers[site]++)
        {
            foreach (string lack in Lacks(fire, covers[site] - fire.startCover))
                yield return lack;
        }
    }

    public IEnumerable<string> Lacks(LevelledFeeder feeder, int level) => feeder.allNeeds
        .Where(need => need.values[level] > 0 && !Has(need.collectable) && !IsStrewnAround(feeder, need.collectable))
        .Select(need => $"{feeder.Entity.Name} asks for {need.collectable} at level {level}");

    public bool Has(CollectableTypes kind) =>
        Scenes.Root.FindAll<TakeDamage>()
            .Any(node => !node.isMountain && node.collectableTypes == kind && IsWarm(node.Entity.Position))
        || kind is CollectableTypes.Meat or CollectableTypes.Lather && Scenes.Root.FindAll<EnemyMain>().Any(IsNeverDrivenOut)
        || RecipeTable.For(kind) is { } recipe && IsAtHand(recipe)
            && Has(recipe.Input.Kind) && Has((recipe.Second ?? recipe.Input).Kind);

    public bool IsAtHand(Recipe recipe) => fromTheTown.Contains(recipe)
        ? Scenes.Root.FindAll<Bridge>().Any(bridge => IsWarm(bridge.Entity.Position, beyond: WalkInTheCold))
        : Scenes.Root.FindAll<TriggerScript>()
            .Any(pad => pad.convertorMain?.Entity.Name == recipe.Name && IsWarm(pad.Entity.Position, Site.PadRadius));

    private static CenterPoint Fire(FireSite site) => Find<CenterPoint>(site.Name);

    // A fire's own pickups come back too, and are strewn anew beyond its zone at each level.
    private static bool IsStrewnAround(LevelledFeeder feeder, CollectableTypes kind) =>
        feeder is CenterPoint { resMix: { } scatter } && scatter.allResources.Any(strewn => strewn.collectable == kind);

    private bool IsNeverDrivenOut(EnemyMain animal) => land.DistanceToWarmth(animal.Entity.Position.XZ()) > 0f;

    private bool IsWarm(Vector3 spot, float beyond = 0f) =>
        covers.Any(fire => fire.Value > 0 && Vector2.Distance(spot.XZ(), fire.Key.At) < FireSite.RadiusAt(fire.Value) + beyond);
}
