namespace Thawline.Content;

/// <summary>Shares the window out among the docks of the <see cref="Hud"/>, in the order it makes them.</summary>
public sealed class HudLayout : Layout
{
    public const float Margin = 14f;

    /// <summary>What the coins and tokens may take of the top row.</summary>
    public const float BalancesWidth = 370f;

    public const float TopHeight = 64f;

    /// <summary>How far the bag's "FULL" tag hangs below the top row, which the side docks beneath it keep clear of.</summary>
    public const float TopRowHang = 12f;

    private const float GoalWidth = 440f, LeastGoalHeight = 84f;
    private const int GoalDock = 1;

    /// <summary>The line of advice that hangs under the goal; a narrow window has no room beside it.</summary>
    private const float AdviceHeight = 48f;
    public const float SideWidth = 214f;
    private const float BottomHeight = 112f;

    /// <summary>More of a tall window would put the side docks beside the player.</summary>
    private const float TallestSide = 560f;

    public HudLayout() => Padding = new Insets(Margin, Margin, Margin, Boxes.BannerHeight + Margin / 2f);

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        bool goalFitsTopRow = room.Size.X >= 2f * (BalancesWidth + Margin) + GoalWidth;
        float belowTopRow = TopHeight + Margin, goalHeight = GoalHeight();
        float sidesTop = goalFitsTopRow ? belowTopRow + TopRowHang : belowTopRow + goalHeight + Margin;
        float sideRoom = room.Size.Y - sidesTop - BottomHeight - Margin;

        // Height that the side docks cannot use anyway goes to clearing the advice; they never shrink for it.
        sidesTop += goalFitsTopRow ? 0f : Math.Clamp(sideRoom - TallestSide, 0f, AdviceHeight);
        var side = new Vector2(SideWidth, MathF.Min(room.Size.Y - sidesTop - BottomHeight - Margin, TallestSide));
        ReadOnlySpan<Rect> docks =
        [
            Dock(Anchor.TopRight, new Vector2(MathF.Min(room.Size.X - BalancesWidth - Margin, BalancesWidth), TopHeight)),
            Dock(Anchor.Top, new Vector2(GoalWidth, goalHeight), goalFitsTopRow ? 0f : belowTopRow),
            Dock(Anchor.TopLeft, side, sidesTop),
            Dock(Anchor.TopRight, side, sidesTop),
            Dock(goalFitsTopRow ? Anchor.Bottom : Anchor.BottomLeft,
                new Vector2(room.Size.X - (SideWidth + Margin) * (goalFitsTopRow ? 2f : 1f), BottomHeight)),
            Dock(Anchor.BottomRight, new Vector2(SideWidth, BottomHeight)),
        ];

        // A dock that is switched off keeps its place.
        foreach (UiRect item in items)
            Place(item, docks[item.Entity.SiblingIndex]);

        // A goal card that takes a second line for its counts is taller, and the docks below it make way.
        float GoalHeight() => Entity.Children[GoalDock].Find<Layout>() is { } goal
            ? MathF.Max(goal.MeasureHeight(GoalWidth), LeastGoalHeight) : LeastGoalHeight;

        Rect Dock(Vector2 anchor, Vector2 size, float down = 0f) =>
            new(room.Min + (room.Size - size) * anchor - new Vector2(0f, down), size);
    }
}
