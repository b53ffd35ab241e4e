using Thawline.Services;

namespace Thawline.Tests;

/// <summary>The games that the tests of the shop and the offers start from.</summary>
internal static class Stages
{
    /// <summary>A point of the first land that no fire ever warms.</summary>
    public static readonly Vector3 ColdHeart = new(28f, 0f, 45f);

    public static Driver Shore(params (string Key, object Value)[] remote) =>
        new Driver(SceneIndex.WreckShore).Serving(remote).Settled(WreckShore.Sites.Land);

    public static Driver Town(params (string Key, object Value)[] remote) =>
        new Driver(SceneIndex.HarbourTown).Serving(remote).Settled(HarbourTown.Sites.Land);

    /// <summary>Restarts with the ads going through the fallback adapter.</summary>
    public static Driver OnAdapter(this Driver game)
    {
        string settings = $$"""{ "{{LiveServices.AdPathSetting}}": "adapter" }""";
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), settings);
        return game.Resume();
    }

    public static Driver After(this Driver game, TimeSpan away)
    {
        game.WallClock.Advance(away);
        return game.Resume();
    }

    /// <summary>The analytics events of this run, from now on.</summary>
    public static List<string> Events()
    {
        List<string> events = [];
        Host.Service<AnalyticsJournal>().Recorded += (_, name) => events.Add(name);
        return events;
    }

    public static int[] Held(params CollectableTypes[] kinds) => Array.ConvertAll(kinds, Headstart.Held);

    public static bool IsBannerShowing => Scenes.Lasting.FindNamed(SampleAdScreen.BannerName) is { IsActive: true };
}
