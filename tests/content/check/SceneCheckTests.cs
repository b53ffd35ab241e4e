/*
 * Loads each scene in a game of its own and checks its wiring with ObjectGraph, first as the scene
 * stands and then for copies of the templates it refers to and of the shared effects.
 * MissingReferences looks twice, with a step between, so that only what stays null is reported. A
 * further test gathers the saved keys of all scenes into one list to find clashes.
 */
using System.Reflection;

namespace Thawline.Tests;

/// <summary>The wiring of every scene and every template.</summary>
public sealed class SceneCheckTests
{
    public static TheoryData<int> AllScenes => [.. SceneList.All.Keys];

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void ASceneMissesNoReferenceAndRuns(int scene)
    {
        using var game = new Driver(scene);
        game.Run(10f);
        game.PaintUnseen();

        // Outside these two scenes, null references to the ship manager and the win screen are
        // accepted.
        string[] absent = scene is SceneIndex.WreckShore or SceneIndex.CrystalReach ? [] : [".shipManager", ".winScreen"];
        MissingReferences(game, Scenes.Root, Scenes.Lasting).Where(path => !absent.Any(path.EndsWith)).AssertNone();
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void EveryTemplateSpawnsTicksAndIsDestroyed(int scene)
    {
        using var game = new Driver(scene);
        game.Run(0.5f);
        IEnumerable<Template> effects = typeof(Fx).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(effect => effect.GetValue(null)).OfType<Template>();
        // The addition binds before the fallback and passes null on, so without a player the spot
        // is the origin.
        Vector3 inView = Singleton<UiManager>.Current?.playerControler?.Entity.Position + Vector3.UnitZ * 4f ?? Vector3.Zero;

        IEnumerable<Template> wired = new ObjectGraph(Scenes.Root.FindAll<Component>()).Templates;
        // Made into an array at once, since enumerating the query again would spawn further
        // copies.
        Entity[] copies = [.. wired.Concat(effects).Select(template => template.Spawn(inView))];
        game.Run(0.2f);
        game.PaintUnseen();
        MissingReferences(game, copies).AssertNone();

        Array.ForEach(copies, copy => copy.Destroy());
        game.Run(3f);
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
    }

    [Fact]
    public void NoTwoObjectsShareASavedKey()
    {
        List<string> stems = [.. ResourceKinds.All.Select(kind => kind.Key()), .. PlayerStat.All.Select(stat => stat.Key)];
        foreach (int scene in SceneList.All.Keys)
        {
            using var game = new Driver(scene);
            stems.AddRange(Scenes.Root.FindAll<Component>().SelectMany(KeyStems));
        }

        // The stems of all scenes are counted together, so a name used in two scenes clashes as
        // well.
        Assert.DoesNotContain(stems.CountBy(stem => stem), stem => stem.Value > 1);
    }

    // Some components find their references as they start, so those that lack one get their chance first.
    private static List<string> MissingReferences(Driver game, params Entity[] trees)
    {
        // Each component gets a graph of its own, so that one without gaps is left as it is.
        Component[] lacking = [.. trees.SelectMany(tree => tree.FindAll<Component>())
            .Where(component => !component.IsDestroyed && new ObjectGraph(component).Missing.Count > 0)];
        foreach (Component component in lacking)
        {
            component.Enabled = true;
            // An entity under an inactive parent would not run, so the whole chain up to the root
            // is switched on before the step.
            for (Entity? entity = component.Entity; entity is not null; entity = entity.Parent)
                entity.SetActive(true);
        }
        game.Step();
        return new ObjectGraph(lacking).Missing;
    }

    /// <summary>
    /// A feeder named "Stove" with two needs yields Stove, Stove0 and Stove1, so another saver
    /// named "Stove1" would clash with it. Components that fall to the last case are not checked.
    /// </summary>
    private static IEnumerable<string> KeyStems(Component saver) => saver switch
    {
        NeedFeeder feeder => [feeder.Entity.Name, .. feeder.allNeeds.Select((_, need) => feeder.Entity.Name + need)],
        Unlockable or EnemyMain => [saver.Entity.Name],
        FarmManager => [saver.Entity.Parent!.Name],
        NPCmain worker => [worker.npcName],
        TutorialMain tutorial => [$"{tutorial.area1buildIndex}tutoDone"],
        _ => [],
    };
}
