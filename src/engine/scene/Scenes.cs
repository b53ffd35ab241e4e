namespace Thawline.Engine;

/// <summary>The running scene, and the way to the next. A scene changes only between frames.</summary>
public static class Scenes
{
    private static readonly HostStatic<State> Local = new(() => new State());

    public static int ActiveIndex => Local.Value.Index;

    /// <summary>The parent of everything in the running scene.</summary>
    public static Entity Root => Local.Value.Root;

    /// <summary>The parent of what outlives scene changes.</summary>
    public static Entity Lasting => Local.Value.Lasting;

    /// <summary>Raised once a new scene has been created, before its first frame.</summary>
    public static Signal<int> Loaded => Local.Value.Loaded;

    public static void KeepAcrossLoads(Entity entity) => entity.SetParent(Lasting);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static SceneLoad Load(int index) => Request(new SceneLoad(index, frames: 0));

    /// <summary>Replaces the scene after a few frames, so that a loading screen gets drawn.</summary>
    public static SceneLoad LoadAsync(int index) => Request(new SceneLoad(index, SceneLoad.AsyncFrames));

    /// <summary>True if the scene changed.</summary>
    internal static bool Advance()
    {
        if (Local.Value.Pending is not { } load || !load.Advance())
            return false;
        Local.Value.Pending = null;
        Replace(load.Index);
        load.Finish();
        return true;
    }

    internal static void Replace(int index)
    {
        State state = Local.Value;
        state.Root.DestroyNow();
        state.Index = index;
        state.Root = new Entity($"Scene {index}");
        Atmosphere.Reset();
        Host.Current.Prefs.Prefix = "";
        Host.Current.Options.Scenes[index](state.Root);
        state.Root.BecomeRoot();
        state.Loaded.Raise(index);
    }

    internal static void Close()
    {
        foreach (Component component in Root.FindAll<Component>().Concat(Lasting.FindAll<Component>()).ToList())
            component.NotifyQuit();
        Root.DestroyNow();
        Lasting.DestroyNow();
    }

    private static SceneLoad Request(SceneLoad load) => Host.Current.Options.Scenes.ContainsKey(load.Index)
        ? Local.Value.Pending = load
        : throw new ArgumentOutOfRangeException(nameof(load), $"There is no scene {load.Index}.");

    private sealed class State
    {
        public State() => Lasting.BecomeRoot();

        public int Index { get; set; } = -1;

        public Entity Root { get; set; } = new("No scene");

        public Entity Lasting { get; } = new("Lasting");

        public SceneLoad? Pending { get; set; }

        public Signal<int> Loaded { get; } = new();
    }
}
