using System.Collections.Concurrent;

namespace Thawline.Engine;

/// <summary>
/// Pictures and sounds that are made when first needed. A game with a window has them made sooner, on a thread of their
/// own, so that no frame waits for one. They are shared by all games of a process, and so is this.
/// </summary>
public static class Backlog
{
    private static readonly BlockingCollection<Action> Jobs = [];
    private static int isKept;

    /// <summary>Lists whatever is put off from now on, and works through the list once more urgent work is done.</summary>
    public static void Keep(Action urgentWork)
    {
        if (Interlocked.Exchange(ref isKept, 1) != 0)
            return;
        new Thread(() =>
        {
            foreach (Action job in Jobs.GetConsumingEnumerable().Prepend(urgentWork))
                Attempt(job);
        })
        { Name = nameof(Backlog), IsBackground = true }.Start();
    }

    internal static Lazy<T> PutOff<T>(Func<T> make)
    {
        var lazy = new Lazy<T>(make);
        if (isKept != 0)
            Jobs.Add(() => _ = lazy.Value);
        return lazy;
    }

    private static void Attempt(Action job)
    {
        try
        {
            job();
        }
        catch (Exception)
        {
            // The game meets the same exception, and logs it, when it needs the thing.
        }
    }
}
