namespace Thawline.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which only the switch itself is left.</summary>
    public const float Ready = 0.9f;

    internal const int AsyncFrames = 4;

    private readonly int frames;
    private int framesDone;

    internal SceneLoad(int index, int frames) => (Index, this.frames) = (index, frames);

    public int Index { get; }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Raised after the switch, when whoever asked for it is usually gone.</summary>
    public Signal Completed { get; } = new();

    /// <summary>True when it is time to switch.</summary>
    internal bool Advance()
    {
        if (framesDone == frames)
            return true;
        Progress = Ready * ++framesDone / frames;
        return false;
    }

    internal void Finish()
    {
        (Progress, IsDone) = (1f, true);
        Completed.Raise();
    }
}
