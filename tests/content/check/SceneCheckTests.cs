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
        game.Run(0.5f);
        new ObjectGraph(Scenes.Root).Missing.Concat(new ObjectGraph(Scenes.Lasting).Missing).AssertNone();

        game.Run(10f);
        game.PaintUnseen();
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void EveryTemplateSpawnsTicksAndIsDestroyed(int scene)
    {
        using var game = new Driver(scene);
        game.Run(0.5f);
        IEnumerable<Template> effects = typeof(Fx).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(effect => effect.GetValue(null)).OfType<Template>();
        Vector3 inView = Singleton<UiManager>.Current?.playerControler?.Entity.Position + Vector3.UnitZ * 4f ?? Vector3.Zero;

        Entity[] copies = [.. new ObjectGraph(Scenes.Root).Templates.Concat(effects).Select(template => template.Spawn(inView))];
        game.Run(0.2f);
        game.PaintUnseen();
        copies.Where(copy => copy.Exists()).SelectMany(copy => new ObjectGraph(copy).Missing).AssertNone();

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

        Assert.Empty(stems.CountBy(stem => stem).Where(stem => stem.Value > 1));
    }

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
