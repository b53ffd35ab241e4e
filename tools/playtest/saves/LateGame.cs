namespace Thawline.Playtest;

/// <summary>A save from late in a land, made by setting its keys rather than by playing for hours.</summary>
public static class LateGame
{
    public static IPrefStore Save(Land land, IPrefStore? store = null)
    {
        Dictionary<string, object?> keys = [];
        foreach (FireSite fire in land.Fires)
            keys[$"{fire.Name}Cover"] = fire.MaxCover;
        store ??= new MemoryPrefStore();
        store.TryCommit(keys);
        return store;
    }
}
