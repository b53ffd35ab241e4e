namespace Tolvane;

/// <summary>Carries work from other threads to the game's, and runs it in the next frame.</summary>
public sealed class MainThreadDispatcher : Component, IUpdate
{
    private static readonly HostStatic<Queue<Action>> ActionQueue = new(() => []);

    /// <summary>
    /// This game's <see cref="Enqueue"/>, to be taken on the game's thread and called from any: another thread cannot
    /// tell which of the process's games it means.
    /// </summary>
    public static Action<Action> Inbox
    {
        get
        {
            Queue<Action> queue = ActionQueue.Value;
            return action =>
            {
                lock (queue)
                    queue.Enqueue(action);
            };
        }
    }

    public static void Enqueue(Action action) => Inbox(action);

    public void OnUpdate()
    {
        Queue<Action> queue = ActionQueue.Value;
        lock (queue)
        {
            while (queue.TryDequeue(out Action? action))
                action();
        }
    }
}
