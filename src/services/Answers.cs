namespace Thawline.Services;

/// <summary>How the answers of outside clients reach the game's thread.</summary>
public static class Answers
{
    /// <summary>Continues in the first frame after the task has ended, well or badly.</summary>
    public static void Then<TTask>(this TTask task, Action<TTask> answer) where TTask : Task =>
        Host.Current.Outside.WhenDone(task, answer);

    /// <summary>A stand-in knows its answer at once, but a caller must not come to rely on that.</summary>
    internal static void NextFrame(Action answer) => Host.Current.Outside.Post(answer);
}
