namespace Thawline.Game;

/// <summary>A remote value of any type, as the loader sees it.</summary>
public abstract class RemoteKey(string name)
{
    public string Name => name;

    public abstract string DefaultText { get; }

    public abstract void Reset();

    /// <summary>Takes what the service delivered. Nothing, or something unusable, gives the default.</summary>
    /// <returns>False for something unusable.</returns>
    public abstract bool Take(string? text);
}
