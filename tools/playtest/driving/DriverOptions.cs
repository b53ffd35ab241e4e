namespace Thawline.Playtest;

public sealed record DriverOptions
{
    public int Scene { get; init; } = SceneIndex.Loader;

    public IReadOnlyDictionary<int, SceneBuilder> Scenes { get; init; } = SceneList.All;

    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = Driver.FrameSeconds;

    public bool Debug { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280f, 720f);

    /// <summary>Null makes a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null starts a new save in memory.</summary>
    public IPrefStore? Store { get; init; }

    public Serilog.ILogger Logger { get; init; } = Serilog.Core.Logger.None;

    /// <summary>Adds or replaces outside clients, at every start.</summary>
    public Action<Host>? Provide { get; init; }

    /// <summary>Whether an error left in <see cref="Driver.Errors"/> makes disposing the driver throw.</summary>
    public bool FailsOnErrors { get; init; } = true;

    /// <summary>A game of one scene, made on the spot.</summary>
    public static DriverOptions For(SceneBuilder scene) =>
        new() { Scene = 0, Scenes = new Dictionary<int, SceneBuilder> { [0] = scene } };
}
