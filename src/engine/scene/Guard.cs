namespace Thawline.Engine;

/// <summary>Runs game code so that one failing callback is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Report(target, error);
        }
    }

    public static void Call(object? owner, Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception error)
        {
            Report(owner, error);
        }
    }

    public static void Report(object? owner, Exception error) => Log.Error($"{owner ?? "A callback"} failed.", error);
}
