using System.Globalization;

namespace Thawline.Game;

/// <summary>A remote value with its default, and a test of whether the game can be played with a delivered one.</summary>
public sealed class RemoteKey<T>(string name, T fallback, Func<T, bool>? isSound = null) : RemoteKey(name) where T : IParsable<T>
{
    private readonly HostStatic<T> current = new(() => default!);

    public ref T Value => ref current.Value;

    public override string DefaultText => string.Create(CultureInfo.InvariantCulture, $"{fallback}");

    public override void Reset() => Value = fallback;

    public override bool Take(string? text)
    {
        Reset();
        if (!T.TryParse(text, CultureInfo.InvariantCulture, out T? value) || text is "" || isSound?.Invoke(value) == false)
            return string.IsNullOrEmpty(text);
        Value = value;
        return true;
    }
}
