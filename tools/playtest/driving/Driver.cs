using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Thawline.Playtest;

/// <summary>Runs the real game on a hand-set clock: act, wait until, assert.</summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private static readonly DateTimeOffset FirstDay = new(2030, 1, 7, 9, 0, 0, TimeSpan.Zero);

    private readonly DriverOptions options;

    public Driver(DriverOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("thawline-").FullName;
        Store = options.Store ?? new MemoryPrefStore();
        Host = Open(options.Scene);
    }

    public Driver(int scene) : this(new DriverOptions { Scene = scene }) { }

    /// <summary>Runs a scene made on the spot.</summary>
    public Driver(SceneBuilder scene) : this(DriverOptions.For(scene)) { }

    public Host Host { get; private set; }

    public IPrefStore Store { get; }

    public string DataFolder { get; }

    /// <summary>Keeps step with the frames; move it by hand for days to pass.</summary>
    public FakeTimeProvider WallClock { get; } = new(FirstDay);

    /// <summary>Errors logged and not yet taken by <see cref="ExpectError"/>.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Seconds played, across restarts.</summary>
    public double Seconds { get; private set; }

    public event Action? FrameEnded;

    public void Step() => Step(options.FrameSeconds);

    public void Step(float seconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Seconds += seconds;
        Host.Tick(seconds);
        FrameEnded?.Invoke();
    }

    public void Run(float seconds) => TryRunUntil(() => false, seconds);

    public bool TryRunUntil(Func<bool> condition, float within)
    {
        for (double end = Seconds + within; !condition(); Step())
        {
            if (Seconds >= end)
                return false;
        }
        return true;
    }

    public void RunUntil(Func<bool> condition, float within = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, within))
            throw new TimeoutException($"Waited {within} s for {what}. {Errors.FirstOrDefault()}");
    }

    /// <summary>Runs until the condition holds, and tells how long that took.</summary>
    public double SecondsUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = Seconds;
        RunUntil(condition, what: what);
        return Seconds - start;
    }

    /// <summary>Closes the game and opens it again on the same save.</summary>
    public void Restart(int? scene = null)
    {
        Host.Dispose();
        Host = Open(scene ?? options.Scene);
    }

    /// <summary>Accepts the logged errors that hold the text, of which there must be one.</summary>
    public void ExpectError(string text)
    {
        if (Errors.RemoveAll(error => error.Contains(text)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
    }

    public void Dispose()
    {
        Host.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        if (options.FailsOnErrors && Errors.Count > 0)
            throw new InvalidOperationException($"The game logged {Errors.Count} errors. The first: {Errors[0]}");
    }

    private Host Open(int scene)
    {
        var hostOptions = new HostOptions
        {
            Scenes = options.Scenes,
            DataFolder = DataFolder,
            Store = Store,
            WallClock = WallClock,
            Logger = options.Logger,
            Seed = options.Seed,
            Debug = options.Debug,
            WaitsForOutside = true,
        };
        return Launch.Open(hostOptions, scene, host =>
        {
            host.ScreenSize = options.ScreenSize;
            host.ErrorLogged += Errors.Add;
            options.Provide?.Invoke(host);
        });
    }
}
