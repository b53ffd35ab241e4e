namespace Tolvane.Utilities;

/// <summary>Small things that services need: waiting, downloading, picking and clearing.</summary>
public static class Utility
{
    public static ICoroutineManager CoroutineManager => Services.CoroutineManager;

    public static void DoInNextFrame(Action action) => Run(After(Delay.NextFrame, action));

    /// <summary>Tests the condition at once, and then every frame.</summary>
    public static void DoWhenSatisfy(Func<bool> condition, Action action) => Run(When(condition, action));

    /// <inheritdoc cref="DoWhenSatisfy(Func{bool}, Action)"/>
    public static void DoWhenSatisfy(Component crHook, Func<bool> condition, Action action) =>
        crHook.StartRoutine(When(condition, action));

    public static void DoActionAfterDelay(float delay, Action action) => Run(After(Delay.Seconds(delay), action));

    public static void DoActionAfterDelayUnscaled(float delay, Action action) => Run(After(Delay.RealSeconds(delay), action));

    public static void DownloadImage(string url, Action<Texture>? onDownloadComplete, Action<string>? onFail = null) =>
        Run(Request(WebRequest.Get(url), reply =>
        {
            if (!reply.IsSuccess)
            {
                string message = "Failed to download image: " + reply.Error;
                Logger.LogError(message);
                onFail?.Invoke(message);
            }
            else if (reply.ToTexture() is { Width: > 0, Height: > 0 } texture)
            {
                onDownloadComplete?.Invoke(texture);
            }
            else
            {
                Logger.LogError("Error in fetching image from " + url);
                onFail?.Invoke("Invalid texture !");
            }
        }));

    /// <summary>Layouts are worked out whenever they are read, so reading is all it takes.</summary>
    public static void ForceRebuildLayoutImmediate(Entity t) => _ = UiRect.Of(t).ActualSize;

    public static void PrintDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> dictionary)
    {
        foreach ((TKey key, TValue value) in dictionary)
            Logger.Log($"Key: <color=white>{key}</color>, Value: <color=cyan>{value}</color>", Color.Red);
    }

    public static void SimpleFloatLerp(
        float dur, float value0, float value1, Action<float> action, Action? onCompleteAction = null)
    {
        Run(Steps());

        IEnumerator<Delay> Steps()
        {
            action(value0);
            for (float elapsed = 0f; elapsed < dur;)
            {
                yield return Delay.NextFrame;
                elapsed += Clock.Delta;
                action(Maths.Lerp(value0, value1, elapsed / dur));
            }
            action(value1);
            onCompleteAction?.Invoke();
        }
    }

    /// <summary>Without weights every element is as likely. An empty list gives nothing.</summary>
    public static T? GetRandomElementInList<T>(IReadOnlyList<T> list, IReadOnlyList<float>? weightList = null)
    {
        if (list.Count == 0)
            return default;
        if (weightList is null)
            return Dice.Pick(list);

        float left = weightList.Sum() * Dice.Fraction;
        for (int i = 0; i < weightList.Count; i++)
        {
            left -= weightList[i];
            if (left < 0f)
                return list[i];
        }
        return list[0];
    }

    /// <param name="immediate">Despite its name, true waits for the end of the frame; callers rely on that.</param>
    public static void DestroyAllChildren(Entity t, bool immediate)
    {
        for (int i = t.Children.Count - 1; i >= 0; i--)
        {
            if (immediate)
                t.Children[i].Destroy();
            else
                t.Children[i].DestroyNow();
        }
    }

    /// <summary>A request as a routine, so that its answer ends with whatever runs it.</summary>
    internal static IEnumerator<Delay> Request(WebRequest request, Action<WebReply> answer)
    {
        WebCall call = request.Send();
        yield return call.Done;
        answer(call.Reply);
    }

    private static void Run(IEnumerator<Delay> routine) => CoroutineManager.ExecuteCoroutine(routine);

    private static IEnumerator<Delay> After(Delay delay, Action action)
    {
        yield return delay;
        action();
    }

    private static IEnumerator<Delay> When(Func<bool> condition, Action action)
    {
        if (!condition())
            yield return Delay.Until(condition);
        action();
    }
}
