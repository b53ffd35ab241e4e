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
    private static readonly HostStatic<List<UiRect>> Scratch = new(() => []);
    private static readonly HostStatic<List<Rect>> Covering = new(() => []);
    private static readonly HostStatic<long> CoveringFrame = new(() => -1);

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

    /// <summary>
    /// On the screen, what lies under it is out of the player's sight. Not so for what comes and goes under the thumb, nor
    /// for a pointer to what is out of sight.
    /// </summary>
    public bool Hides { get; init; } = true;

    /// <summary>
    /// Only signs of little weight give way to it, such as an offer's label standing in front of a goal: what tells of
    /// it or leads to it, such as its own bubble or the goal's arrow, stays.
    /// </summary>
    public bool FromLabelsOnly { get; init; }

    internal static List<KeptClear> All => Running.Value;

    /// <summary>Whether a pixel lies under the screen's UI, where the player cannot see the world.</summary>
    public static bool Covered(Vector2 pixel)
    {
        // A loop rather than a predicate, which would allocate a closure each frame.
        foreach (Rect part in Surveyed())
        {
            if (part.Contains(pixel))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether an area of the window, in pixels, comes within so many pixels of the screen's UI that hides the world.
    /// </summary>
    public static bool Near(Rect area, float air)
    {
        foreach (Rect part in Surveyed())
        {
            if (part.OverlapDepth(area) > -air)
                return true;
        }
        return false;
    }

    // Several ask each frame, as the goal's arrow, its edge marker and the pointer at the player's feet do; the UI is
    // measured once.
    private static List<Rect> Surveyed()
    {
        List<Rect> covering = Covering.Value;
        ref long surveyed = ref CoveringFrame.Value;
        if (surveyed != Clock.Frame)
        {
            surveyed = Clock.Frame;
            CollectCovering(covering);
        }
        return covering;
    }

    /// <summary>
    /// In pixels, each part of the screen's UI that hides the world: what comes and goes under the thumb does not.
    /// </summary>
    public static void CollectCovering(List<Rect> into)
    {
        into.Clear();
        List<UiRect> parts = Scratch.Value;
        foreach (KeptClear group in All)
        {
            if (!group.Hides || group.Rect.Alpha <= 0f || group.Entity.FindInParents<Canvas>() is not { InWorld: false })
                continue;
            parts.Clear();
            group.CollectParts(parts);
            foreach (UiRect part in parts)
                into.Add(part.PixelBounds);
        }
    }

    /// <summary>
    /// Each child, and each part that sticks out of it, such as a badge or the icon at a tank's foot, on its own: one box
    /// round them all would take in the empty corners between. What is faded out, such as the stick while no finger is
    /// down, is not there to be kept clear of.
    /// </summary>
    internal void CollectParts(List<UiRect> into)
    {
        Rect.Resolve();
        Rect.PlaceChildren();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Seen(Entity.Children[i]) is not { } child)
                continue;
            into.Add(child);
            if (child.Clips)
                continue;
            child.PlaceChildren();
            for (int j = 0; j < child.Entity.Children.Count; j++)
            {
                if (Seen(child.Entity.Children[j]) is { } part)
                    into.Add(part);
            }
        }
    }

    private static UiRect? Seen(Entity child) => UiRect.OfShown(child) is { Alpha: > 0f } rect ? rect : null;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
