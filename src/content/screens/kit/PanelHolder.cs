namespace Thawline.Content;

/// <summary>Puts a panel where the window's shape suits it, scaled down if it would not fit.</summary>
public sealed class PanelHolder : Layout
{
    /// <summary>The most of a tall window that a panel at its bottom may cover.</summary>
    private const float LowerShare = 0.62f;

    public bool KeepsAside { get; init; }

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        bool tall = room.Size.Y > room.Size.X;
        Vector2 align = !KeepsAside ? Anchor.Center : tall ? Anchor.Bottom : Anchor.Right;
        if (KeepsAside && tall)
            room = room with { Size = room.Size * new Vector2(1f, LowerShare) };
        foreach (UiRect item in items)
        {
            Vector2 size = item.PreferredSize();
            float scale = MathF.Min(MathF.Min(room.Size.X / size.X, room.Size.Y / size.Y), 1f);
            Place(item, new Rect(room.Min + (room.Size - size * scale) * align, size * scale), scale);
        }
    }
}
