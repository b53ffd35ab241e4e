namespace Thawline.Engine;

/// <summary>Plays one clip at a time. A clip that does not loop is posed every frame, and leaves its last pose.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly Playhead head = new();
    private bool? playsWhenEnabled;

    public ClipPlayer() { }

    /// <summary>The first clip is the default one.</summary>
    public ClipPlayer(params Clip[] clips) => (Clips, Clip) = (clips, clips.FirstOrDefault());

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public Clip? Clip { get; set; }

    /// <summary>The clips that can be played by name.</summary>
    public Clip[] Clips { get; init; } = [];

    /// <summary>By default a looping clip starts by itself and any other waits to be played.</summary>
    public bool PlaysWhenEnabled { get => playsWhenEnabled ?? Clip?.Loops ?? false; set => playsWhenEnabled = value; }

    /// <summary>Where a loop begins, from 0 to 1, so that neighbours do not move in step.</summary>
    public float StartPhase { get; init; }

    public float Speed { get; set; } = 1f;

    public bool IsPlaying => IsRunning && !head.IsAtEnd;

    public void Play() => Play(Clip);

    public void Play(string name) => Play(Clip?.Name == name
        ? Clip
        : Array.Find(Clips, clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip \"{name}\"."));

    /// <summary>Starts from the beginning, unless it is a loop that already plays.</summary>
    public void Play(Clip? clip)
    {
        if (clip is null || (clip.Loops && ReferenceEquals(head.Clip, clip)))
            return;
        head.Start(clip, clip.Loops ? StartPhase : 0f);
        if (IsRunning && !clip.Loops)
            Pose();
    }

    /// <summary>Puts the joints back at rest.</summary>
    public void Stop()
    {
        head.Start(null);
        Skeleton.Commit();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    // Disabling the component only pauses; hiding the entity must not leave half a motion for the next showing.
    protected override void OnDisable()
    {
        if (!Entity.IsActive && !head.IsAtEnd)
            Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (head.IsAtEnd)
            return;
        head.Advance(seconds * Speed, this);
        if (head.Clip is { Loops: false } && IsRunning)
            Apply();
    }

    private protected override void Pose()
    {
        if (!head.IsAtEnd)
            Apply();
    }

    private void Apply()
    {
        Skeleton.Blend(head.Clip!, head.Phase, 1f);
        Skeleton.SetValues(head.Clip!, head.Phase);
        Skeleton.Commit();
    }
}
