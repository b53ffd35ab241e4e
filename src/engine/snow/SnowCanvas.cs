namespace Thawline.Engine;

/// <summary>
/// Paints what a camera above the snow sees of the brushes into its target. This runs with the game rather than in
/// the renderer, so the snow is the same whether or not frames are drawn. Red holds the distance to the melted ground,
/// which keeps edges round at any resolution; green and blue hold its slope. A blank texture is whole snow.
/// </summary>
public sealed class SnowCanvas : Component
{
    /// <summary>From the foot of a trench's wall to where the snow is at full height.</summary>
    public const float Lip = 0.9f;

    /// <summary>How far into the melted ground the distance is kept.</summary>
    public const float Inside = 0.6f;

    internal static readonly HostStatic<List<SnowCanvas>> Running = new(() => []);

    private const float Range = Lip + Inside;

    private Rect area;

    /// <summary>Gives the target and the layers. It stays disabled, since the renderer has no part in this.</summary>
    public required Camera Camera { get; init; }

    /// <summary>On the map, centred on the entity. The outer pixels lie on its edges, so that neighbours agree there.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Whether paint has laid the ground bare at a point of the map.</summary>
    public static bool IsMelted(Vector2 point) => Running.Value.Exists(canvas => canvas.DistanceAt(point) < 0f);

    internal void Paint(in SnowStroke stroke, int layer)
    {
        // Restoring reaches further, to take the whole wall of a trench that a brush of the same size has cut.
        float margin = stroke.Melts ? 0f : Range;
        Vector2 reach = stroke.Extent + new Vector2(Lip + margin);
        Vector2 low = stroke.Center - reach - area.Min, high = stroke.Center + reach - area.Min;
        if (high.X < 0f || high.Y < 0f || low.X > Size.X || low.Y > Size.Y)
            return;
        if (Camera.Target is not { } texture || !Camera.SeesLayer(layer))
            return;

        Vector2 last = LastPixel(texture), pitch = Size / last;
        Vector2 from = Vector2.Max(low / pitch - Vector2.One, Vector2.Zero);
        Vector2 to = Vector2.Min(high / pitch + new Vector2(2f), last);
        var window = new Window((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        if (!PaintDistances(texture, stroke, window, pitch))
            return;
        PaintSlopes(texture, window, pitch);
        texture.MarkChanged();
    }

    protected override void OnEnable()
    {
        area = new Rect(Entity.Position.XZ() - Size / 2f, Size);
        Running.Value.Add(this);
    }

    protected override void OnDisable() => Running.Value.Remove(this);

    private static Vector2 LastPixel(Texture texture) => new(texture.Width - 1, texture.Height - 1);

    private static int IndexOf(Texture texture, int x, int y) => (y * texture.Width + x) * Texture.Channels;

    private static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * byte.MaxValue + 0.5f);

    private static void PaintSlopes(RenderTexture texture, Window window, Vector2 pitch)
    {
        byte[] pixels = texture.Pixels;
        Vector2 scale = new Vector2(Range / byte.MaxValue) / pitch;
        for (int y = window.Near; y <= window.Far; y++)
        {
            for (int x = window.Left; x <= window.Right; x++)
            {
                int left = Math.Max(x - 1, 0), right = Math.Min(x + 1, texture.Width - 1);
                int near = Math.Max(y - 1, 0), far = Math.Min(y + 1, texture.Height - 1);
                float slopeX = (pixels[Index(left, y)] - pixels[Index(right, y)]) * scale.X / (right - left);
                float slopeY = (pixels[Index(x, near)] - pixels[Index(x, far)]) * scale.Y / (far - near);
                pixels[Index(x, y) + 1] = ToByte(0.5f + slopeX / 2f);
                pixels[Index(x, y) + 2] = ToByte(0.5f + slopeY / 2f);
            }
        }

        int Index(int x, int y) => IndexOf(texture, x, y);
    }

    private bool PaintDistances(RenderTexture texture, in SnowStroke stroke, Window window, Vector2 pitch)
    {
        byte[] pixels = texture.Pixels;
        bool changed = false;
        for (int y = window.Near; y <= window.Far; y++)
        {
            for (int x = window.Left; x <= window.Right; x++)
            {
                float distance = stroke.DistanceTo(area.Min + new Vector2(x, y) * pitch);
                ref byte melt = ref pixels[IndexOf(texture, x, y)];
                byte painted = stroke.Melts
                    ? Math.Max(melt, ToByte((Lip - distance) / Range))
                    : Math.Min(melt, ToByte((distance - Lip) / Range));
                changed |= painted != melt;
                melt = painted;
            }
        }
        return changed;
    }

    private float DistanceAt(Vector2 point)
    {
        if (!area.Contains(point) || Camera.Target is not { } texture)
            return Lip;
        Vector2 pixel = Vector2.Round((point - area.Min) / Size * LastPixel(texture));
        return Lip - texture.Pixels[IndexOf(texture, (int)pixel.X, (int)pixel.Y)] * Range / byte.MaxValue;
    }

    /// <summary>The pixels that a stroke may change, bounds included.</summary>
    private readonly record struct Window(int Left, int Near, int Right, int Far);
}
