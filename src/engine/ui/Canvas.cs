namespace Thawline.Engine;

/// <summary>
/// The root of a UI tree. On the screen it covers the window, whose short side is always <see cref="ShortSide"/> units.
/// In the world it stands at its entity and faces the camera. A canvas inside another is a root of its own.
/// </summary>
public sealed class Canvas : UiElement
{
    public const float ShortSide = 720f;

    /// <summary>How far, in UI units, a world canvas is taken to reach beyond its own rectangle.</summary>
    private const float WorldOverhang = 300f;

    private static readonly HostStatic<List<Canvas>> Running = new(() => []);

    public static IReadOnlyList<Canvas> AllRunning => Running.Value;

    private float depth;

    public bool InWorld { get; init; }

    /// <summary>
    /// Higher lies on top; among equals, the one switched on last. World canvases lie between screen orders -1 and 0.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// A sign that goes as its first child nears a bigger sign, and fades where it meets what is <see cref="KeptClear"/>. Any world canvas
    /// fades where it meets what is kept clear and <see cref="KeptClear.Opaque"/>.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>A sign of little weight, which where it gives way goes altogether, whatever the obstacle would leave.</summary>
    public bool GivesWayWholly { get; set; }

    /// <summary>World units to a UI unit. The default looks screen-sized from the usual camera distance.</summary>
    public float UnitSize { get; set; } = 0.02f;

    public static float PixelsPerUnit => MathF.Min(App.ScreenSize.X, App.ScreenSize.Y) / ShortSide;

    /// <summary>The window's size in UI units.</summary>
    public static Vector2 ScreenUnits => App.ScreenSize / PixelsPerUnit;

    /// <summary>What giving way left of it when it was last drawn. At nothing, the pointer passes through.</summary>
    public float Opacity { get; internal set; } = 1f;

    /// <summary>How much of a world canvas the fog leaves.</summary>
    internal float Visibility =>
        InWorld ? 1f - Maths.InverseLerp(Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd, depth) : 1f;

    /// <summary>Places the canvases that can be seen and lists them back to front.</summary>
    internal static void CollectVisible(List<Canvas> into)
    {
        Camera? camera = Camera.Main;
        foreach (Canvas canvas in Running.Value)
        {
            if (!canvas.TryPlace(camera))
                continue;
            int at = into.Count;
            while (at > 0 && canvas.LiesBelow(into[at - 1]))
                at--;
            into.Insert(at, canvas);
        }
    }

    /// <summary>Places the root rectangle. False when it is out of view.</summary>
    internal bool TryPlace(Camera? camera)
    {
        if (InWorld)
            return camera is not null && TryPlaceInWorld(camera);
        Rect.PlaceRoot(ScreenUnits, App.ScreenSize * Rect.Pivot, new Vector2(PixelsPerUnit));
        return true;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private bool TryPlaceInWorld(Camera camera)
    {
        Vector3 seen = camera.WorldToScreen(Entity.Position);
        depth = seen.Z;
        if (depth < camera.NearClip || depth > camera.FarClip || !camera.SeesLayer(Entity.Layer))
            return false;

        float sized = MathF.Max(depth, camera.NearestSignDepth);
        Vector2 scale = Vector2.Abs(Entity.WorldScale.AsVector2()) * (UnitSize * camera.FocalLength / sized);
        Vector2 reach = (Rect.Size + new Vector2(WorldOverhang)) * scale;
        if (!new Rect(-reach, App.ScreenSize + 2f * reach).Contains(seen.AsVector2()))
            return false;
        Rect.PlaceRoot(Rect.PreferredSize(), seen.AsVector2(), scale);
        return true;
    }

    private bool LiesBelow(Canvas other)
    {
        if (InWorld != other.InWorld)
            return InWorld ? other.SortOrder >= 0 : SortOrder < 0;
        return SortOrder != other.SortOrder ? SortOrder < other.SortOrder : InWorld && depth > other.depth;
    }
}
