/*
 * Checks that the tables of goods, recipes and ship costs agree, then plays a scene through to
 * check the order in which goods are asked for. The playthrough takes the tutorial steps in turn,
 * feeds each step's fire up to its level, and then feeds the ship until it is maxed. All feeding
 * goes through one local function, which checks the needs before it meets them.
 */
namespace Thawline.Tests;

public sealed class NeedTableTests
{
    [Fact]
    public void EveryMadeGoodHasOneRecipeThatAddsValueAndAUseInAShip()
    {
        CollectableTypes[] made = [.. ResourceKinds.All.Where(kind => kind >= CollectableTypes.WoodPlank)];
        // The sorted outputs must match one for one, so a good with no recipe fails, and so does
        // one with two.
        Assert.Equal(made, RecipeTable.All.Select(recipe => recipe.Output).Order());
        Assert.All(RecipeTable.All, recipe =>
            Assert.True(Worth((recipe.Output, 1)) > Worth(recipe.Input) + Worth(recipe.Second ?? default)));
        Assert.Empty(made.Except(ShipTable.First.Concat(ShipTable.Second).SelectMany(part => part).Select(cost => cost.Kind)));

        static float Worth(Cost cost) => cost.Amount * ResourceTable.SellPrice(cost.Kind);
    }

    /// <summary>Does what each step's text asks, with the goods given, as long as a player could have got them by then.</summary>
    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    public void NoFireOrShipAsksForAGoodBeforeItsMachineHasThawed(int scene)
    {
        using Driver game = new Driver(scene).PastTutorial().Resume();
        ConvertorMain[] machines = [.. Scenes.Root.FindAll<ConvertorMain>()];
        foreach (TutorialThings step in Tutorial.allTuto)
        {
            if (machines.FirstOrDefault(machine => machine.tutoName == step.name) is { } taught)
                Assert.True(taught.unLocked, $"The step {step.name} comes before its machine.");
            while (step.level > 0 && Find<CenterPoint>(step.name).curCover < step.level)
                Feed(Find<CenterPoint>(step.name));
        }

        while (!Ship.maxed)
            Feed(Ship);

        void Feed(LevelledFeeder feeder)
        {
            Assert.True(feeder.IsRunning, $"{feeder} is asked for before it shows.");
            // Needs already met are skipped, and so are goods without a recipe, which wait for no
            // machine.
            foreach (Collections need in feeder.allNeeds.Where(need =>
                need.curCollection > 0 && RecipeTable.For(need.collectable) is not null))
            {
                ConvertorMain? machine = machines.FirstOrDefault(each => each.outResource == need.collectable);
                // Where the scene has a machine for the good, its lock decides; where it has none,
                // the need passes only on WreckShore.
                Assert.True(machine?.unLocked ?? scene == SceneIndex.WreckShore,
                    $"{feeder} asks for {need.collectable} too early.");
            }

            game.CompleteLevel(feeder);
            game.StandAt(feeder.Entity.Position - Vector3.UnitZ * Campfires.StandOff, 4.5f);
        }
    }
}
