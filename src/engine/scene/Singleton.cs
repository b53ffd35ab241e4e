namespace Thawline.Engine;

/// <summary>The one component of its type that others look for. It reads as gone once destroyed.</summary>
public static class Singleton<T> where T : Component
{
    private static readonly HostStatic<T?> Slot = new(() => null);

    public static T? Current
    {
        get => Slot.Value.OrNull();
        set => Slot.Value = value;
    }

    public static T Required => Current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Takes the place unless another holds it.</summary>
    public static bool Claim(T candidate) => (Current ??= candidate) == candidate;
}
