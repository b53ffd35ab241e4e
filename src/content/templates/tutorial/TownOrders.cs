namespace Thawline.Content;

/// <summary>Notes, as the player steps onto the bridge, how much of each made good the land behind still wants.</summary>
public sealed class TownOrders(TutorialMain tutorial) : Component, ITriggerEnter
{
    private static readonly string[] Keys = [.. Enum.GetNames<CollectableTypes>().Select(kind => kind + "Ordered")];

    public static int Of(CollectableTypes kind) => Prefs.GetInt(Keys[(int)kind]);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        Collections[] needs = [.. Scenes.Root.FindAll<LevelledFeeder>()
            .Where(each => each.IsRunning && !each.maxed).SelectMany(each => each.allNeeds)];
        foreach (Recipe recipe in RecipeTable.All)
        {
            int missing = needs.Where(need => need.collectable == recipe.Output).Sum(need => need.curCollection);
            Prefs.SetInt(Keys[(int)recipe.Output], Math.Max(missing, tutorial.IsthisTuto(recipe.Name) ? 1 : 0));
        }
    }
}
