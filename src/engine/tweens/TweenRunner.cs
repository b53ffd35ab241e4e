namespace Thawline.Engine;

/// <summary>Advances a host's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private static readonly HostStatic<TweenRunner> Local = new(() => new TweenRunner());

    private readonly List<Tween> tweens = [];

    public static TweenRunner Current => Local.Value;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Tweens begun by a callback in here first move in the next frame.</summary>
    public void Run(float delta, float realDelta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (!tween.IsNested && (tween.UsesRealTime || delta > 0f))
                Advance(tween, tween.UsesRealTime ? realDelta : delta);
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }

    /// <summary>Ends the tweens of one owner, or of all for null.</summary>
    public void End(Entity? owner, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (owner is not null && tweens[i].Owner != owner)
                continue;
            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Kill();
        }
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception error)
        {
            tween.Kill();
            Guard.Report(tween, error);
        }
    }
}
