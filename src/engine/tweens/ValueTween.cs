namespace Thawline.Engine;

/// <summary>A tween that reads one starting value and hands it back with the progress.</summary>
internal sealed class ValueTween<T>(Entity owner, float seconds, Func<T> start, Action<T, float> apply) : Tween(owner, seconds)
{
    private T from = default!;

    private protected override void Begin() => from = start();

    private protected override void Apply(float progress) => apply(from, progress);
}
