namespace Thawline.Engine;

/// <summary>
/// One running game. Time, chance, input and outside answers all enter here, so the same seed and input give the
/// same game, drawn or not. A host belongs to the thread that opened it, and each thread can have one.
/// </summary>
public sealed partial class Host : IDisposable
{
    [ThreadStatic]
    private static Host? current;

    /// <summary>
    /// Opens the host with no scene; register outside clients with <see cref="Provide"/>, then <see cref="Start"/>.
    /// </summary>
    public Host(HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a game.");
        Options = options;
        Prefs = new PrefCache(options.Store);
        Routines = new RoutineRunner(this);
        TimedCalls = new TimedCalls(Time);
        Outside = new Outside(options.WaitsForOutside);
        current = this;
        Scenes.Loaded.Add(_ => TimedCalls.DropDead());
    }

    public static Host Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public HostOptions Options { get; }

    public Outside Outside { get; }

    public InputState Input { get; } = new();

    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280f, 720f);

    /// <summary>Raised with the text of every error logged.</summary>
    public event Action<string>? ErrorLogged;

    internal static Host? CurrentOrNull => current;

    internal FrameTime Time { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Reaper Reaper { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TimedCalls TimedCalls { get; }

    internal PrefCache Prefs { get; }

    public void Start(int scene)
    {
        using Outside.Scope scope = Outside.Enter();
        Scenes.Replace(scene);
    }

    /// <summary>Runs one frame. This is the frame order.</summary>
    public void Tick(float realSeconds)
    {
        using Outside.Scope scope = Outside.Enter();
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Callbacks.RunStarts();
        Outside.DeliverAnswers();

        while (Time.TakeStep())
        {
            Callbacks.RunPhysicsSteps();
            Callbacks.RunStarts();
            Physics.Step();
            Routines.RunAfterStep();
        }

        UiPointer.Run();
        Taps.Deliver();
        Callbacks.RunUpdates();
        Routines.RunAfterUpdate();
        TimedCalls.Run();
        TweenRunner.Current.Run(Time.Delta, Time.RealDelta);
        Callbacks.RunAnimations();

        Physics.PushWalkers();
        Callbacks.RunLateUpdates();
        CameraBrain.RunMain();
        Callbacks.RunViewUpdates();
        ParticleEmitter.LayTrails();

        Routines.RunEndOfFrame();
        Reaper.Run();
        if (Scenes.Advance())
            ReadyNewScene();
        Prefs.Commit();
    }

    /// <summary>Poses the joints and works out the particles in view. Call it after the tick of a frame that is drawn.</summary>
    public void PrepareToDraw()
    {
        Callbacks.PoseAnimations();
        ParticleEmitter.PrepareAll();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Scenes.Close();
            Prefs.Commit();
            DisposeOwned();
        }
        finally
        {
            current = null;
        }
    }

    internal void ReportError(string text) => ErrorLogged?.Invoke(text);

    // This frame is drawn next, and must not show the new scene half set up or from nowhere.
    private void ReadyNewScene()
    {
        Callbacks.RunStarts();
        CameraBrain.RunMain();
        Callbacks.RunViewUpdates();
    }
}
