/*
 * Plays steps on a shared timeline by seeking each to its own local time. Appending and joining
 * fix the start times and stretch Seconds, which turns progress back into time.
 */
namespace Thawline.Engine;

/// <summary>Tweens one after another, or side by side. Its loops restart; they do not play backwards.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;
    private float lastProgress;

    /// <summary>
    /// Any other ease would warp the timing of the steps.
    /// </summary>
    internal TweenSequence(Entity owner) : base(owner, 0f) => WithEase(Ease.Linear);

    public TweenSequence Append(Tween step)
    {
        lastStart = Seconds;
        return Join(step);
    }

    /// <summary>Starts together with the step appended last.</summary>
    public TweenSequence Join(Tween step)
    {
        // The runner skips nested tweens and drops them from its list on its next run.
        step.IsNested = true;
        steps.Add((lastStart, step));
        Seconds = MathF.Max(Seconds, lastStart + step.TotalSeconds);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action action) => Append(Progress(Owner, 0f, static _ => { }).OnComplete(action));

    private protected override void Apply(float progress)
    {
        // Progress falls when a new loop begins, so the old lap is finished first, letting pending
        // callbacks fire.
        if (progress < lastProgress)
        {
            Play(1f);
            steps.ForEach(static entry => entry.Step.Revive());
        }
        Play(lastProgress = progress);
    }

    private void Play(float progress)
    {
        // A step's callback may kill the sequence, which stops the later steps.
        for (int i = 0; i < steps.Count && IsRunning; i++)
        {
            (float start, Tween step) = steps[i];
            // Before its start a step gets a negative time and stays unbegun.
            step.Seek(progress >= 1f ? step.TotalSeconds : progress * Seconds - start);
        }
    }
}
