using Thawline.Services;

namespace Thawline.Tests;

/// <summary>The games that many tests start from.</summary>
internal static class Stages
{
    /// <summary>At this cover the first fire has opened the warehouse, and every worker is still in the ice.</summary>
    public const int YoungCampCover = 5;

    /// <summary>A point of the first land that no fire ever warms.</summary>
    public static readonly Vector2 ColdHeart = new(28f, 45f);

    public static bool IsBannerShowing => Scenes.Lasting.FindNamed(SampleAdScreen.BannerName) is { IsActive: true };

    public static Driver Shore(params (string Key, object Value)[] remote) =>
        new Driver(SceneIndex.WreckShore).Serving(remote).Settled().Resume();

    public static Driver Town(params (string Key, object Value)[] remote) =>
        new Driver(SceneIndex.HarbourTown).Serving(remote).Settled().Resume();

    /// <summary>The settled first land, in which only trades change the bag.</summary>
    public static Driver Camp(params (string Key, object Value)[] saved) => Camp(SceneIndex.WreckShore, saved);

    public static Driver Camp(int scene, params (string Key, object Value)[] saved) =>
        new Driver(scene).Settled().Undisturbed().Saved(saved).OnlyTrading().Resume();

    public static Driver YoungCamp(params (string Key, object Value)[] saved) =>
        new Driver(SceneIndex.WreckShore).Lit(YoungCampCover).PastTutorial().Undisturbed().Saved(saved).OnlyTrading().Resume();

    /// <summary>At every start from now on, the player steps back from the fire and puts the axe away.</summary>
    public static Driver OnlyTrading(this Driver game)
    {
        IdlePlayerController? seen = null;
        game.FrameEnded += () =>
        {
            if (Singleton<UiManager>.Current is null || game.Player == seen)
                return;
            seen = game.Player;
            seen.Range = 0f;
            seen.Entity.Position += new Vector3(1f, 0f, -2f);
        };
        return game;
    }

    /// <summary>Restarts with the ads going through the fallback adapter.</summary>
    public static Driver OnAdapter(this Driver game)
    {
        string settings = $$"""{ "{{LiveServices.AdPathSetting}}": "adapter" }""";
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), settings);
        return game.Resume();
    }

    /// <summary>Comes back to the game after a time away.</summary>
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
}
