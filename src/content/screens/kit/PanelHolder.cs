namespace Thawline.Content;

/// <summary>Puts a panel where the window's shape suits it, scaled down if it would not fit.</summary>
public sealed class PanelHolder : Layout
{
    /// <summary>The most of a tall window that a panel at its bottom may cover. The player stands just above.</summary>
    private const float LowerShare = 0.45f;

    /// <summary>In a nearly square window, legible text comes before the view.</summary>
    private const float LeastHeight = 520f;

    /// <summary>What a sheet leaves of a wide window's height, for the goal and the bag.</summary>
    private const float HudRoom = 86f;

    /// <summary>In a very wide window a sheet stays within this of the middle, where the player is looking.</summary>
    private const float Reach = 720f;

    private static readonly HostStatic<List<PanelHolder>> OpenSheets = new(() => []);

    public bool KeepsAside { get; init; }

    public static bool IsSheetOpen => OpenSheets.Value.Count > 0;

    public static bool IsTall => App.ScreenSize.Y > App.ScreenSize.X;

    /// <summary>The sheets that are open, which the view and the popups make room for.</summary>
    public static IReadOnlyList<PanelHolder> Sheets => OpenSheets.Value;

    /// <summary>Where the paper is in the window, in pixels, with its ribbon, snow and close button.</summary>
    public Rect PaperReach => Entity.Children[0].Ui().ScreenReach;

    protected override void OnEnable()
    {
        if (KeepsAside)
            OpenSheets.Value.Add(this);
    }

    protected override void OnDisable() => OpenSheets.Value.Remove(this);

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        Vector2 align = !KeepsAside ? Anchor.Center : IsTall ? Anchor.Bottom : Anchor.Right;
        if (KeepsAside)
            room = room with { Size = SheetRoom(room.Size) };
        foreach (UiRect item in items)
        {
            Vector2 size = item.PreferredSize();
            float scale = MathF.Min(MathF.Min(room.Size.X / size.X, room.Size.Y / size.Y), 1f);
            Place(item, new Rect(room.Min + (room.Size - size * scale) * align, size * scale), scale);
        }
    }

    private static Vector2 SheetRoom(Vector2 whole) => IsTall
        ? whole with { Y = MathF.Max(whole.Y * LowerShare, LeastHeight) }
        : new Vector2(MathF.Min(whole.X, whole.X / 2f + Reach), whole.Y - HudRoom);
}
