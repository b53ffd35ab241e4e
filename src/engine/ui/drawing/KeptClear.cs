namespace Thawline.Engine;

/// <summary>Signs that give way fade where they meet one of this entity's children, or what sticks out of it.</summary>
public sealed class KeptClear : UiElement
{
    /// <summary>
    /// UI units of air at which a sign begins to give way to the screen's UI, wherever it is: one pressed against a
    /// button or half under it would seem to lie beneath it.
    /// </summary>
    public const float Aloof = 16f;

    private static readonly HostStatic<List<KeptClear>> Running = new(() => []);

    /// <summary>How much is left of a sign that is right in the way.</summary>
    public float Remainder { get; init; }

    /// <summary>
    /// UI units of air that a sign of little weight, such as a pad's label, keeps round each child, so that none seems to
    /// rest on it. Signs that tell more fade only where they truly meet it.
    /// </summary>
    public float Berth { get; init; }

    /// <summary>
    /// It lies in front of the world, as a panel does: every world canvas gives way to it, even one that is being read
    /// near the window's middle, so that none peeps out from behind it.
    /// </summary>
    public bool Opaque { get; init; }

    internal static List<KeptClear> All => Running.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
