/*
 * Moves a phase through a clip and raises the clip's events as it passes them. Start chooses the
 * clip, and until then Advance does nothing.
 */
namespace Thawline.Engine;

/// <summary>A place in a clip.</summary>
internal sealed class Playhead
{
    private int nextEvent;
    /// <summary>
    /// Lets Advance notice that an event called Start, even with the same clip.
    /// </summary>
    private int starts;

    public Clip? Clip { get; private set; }

    public float Phase { get; private set; }

    public bool IsAtEnd => Clip is null || (!Clip.Loops && Phase >= 1f);

    public void Start(Clip? clip, float phase = 0f)
    {
        (Clip, Phase, nextEvent) = (clip, phase, 0);
        starts++;
        // Events before the starting phase are skipped, but one exactly on it is still raised.
        while (clip is not null && nextEvent < clip.Events.Length && clip.Events[nextEvent].Phase < phase)
            nextEvent++;
    }

    /// <summary>Raises every event on the way, however long the step, unless one of them restarts or stops the player.</summary>
    public void Advance(float seconds, Animated player)
    {
        if (Clip is not { } clip || seconds <= 0f)
            return;
        int run = starts;
        // May pass 1: from phase 0.75, one second of a two-second loop gives 1.25, which plays to
        // 1 and wraps to 0.25.
        float goal = Phase + seconds / MathF.Max(clip.Length, Clock.Step);
        while (true)
        {
            Phase = MathF.Min(goal, 1f);
            while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Phase <= Phase)
            {
                Guard.Run(player.Entity, clip.Events[nextEvent++].Raise);
                if (starts != run || !player.IsRunning)
                    return;
            }
            if (!clip.Loops || goal < 1f)
                return;
            (goal, nextEvent) = (goal - 1f, 0);
        }
    }
}
