namespace Thawline.Playtest;

/// <summary>Hours of play and many scene loads in one host, drawn now and then, to see that memory stays flat.</summary>
internal sealed class Endurance(GameWindow window, Driver game)
{
    private const int Readings = 8, RoundsOfLoads = 10;
    private const float SecondsBetweenFrames = 4f;
    private const int FramesInEachScene = 20;

    private static readonly int[] Round =
        [SceneIndex.HarbourTown, SceneIndex.CrystalReach, SceneIndex.HarbourTown, SceneIndex.WreckShore, SceneIndex.WreckShore];

    /// <summary>Lets the bot play, and reads the memory at even steps.</summary>
    public List<Footprint> Play(TimeSpan time)
    {
        var bot = new Bot(game);
        return Read(Readings, step => $"{time * step / Readings} of play ({Goals.Furthest()} reached)", () =>
        {
            for (double end = game.Seconds + time.TotalSeconds / Readings; game.Seconds < end; window.Show(game.Host))
                bot.PlayFor(SecondsBetweenFrames);
        });
    }

    /// <summary>Goes round the maps, and reads the memory each time it is back on the first.</summary>
    public List<Footprint> Travel() =>
        Read(RoundsOfLoads, step => $"{step * Round.Length} scene loads", () => Array.ForEach(Round, Visit));

    private List<Footprint> Read(int steps, Func<int, string> describe, Action step)
    {
        List<Footprint> readings = [];
        while (readings.Count < steps)
        {
            step();
            readings.Add(Footprint.Now());
            Console.WriteLine($"After {describe(readings.Count)}: {readings[^1]}");
        }
        return readings;
    }

    private void Visit(int scene)
    {
        game.Release();
        Scenes.Load(scene);
        for (int i = 0; i < FramesInEachScene; i++)
        {
            game.Run(SecondsBetweenFrames / FramesInEachScene);
            window.Show(game.Host);
        }
    }
}
