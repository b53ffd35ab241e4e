namespace Thawline.Content;

/// <summary>
/// The docks round the edge of the window. Features put their own things into them; each dock lines them up,
/// skips those that are switched off, and scales them down rather than overlap its neighbours.
/// </summary>
public sealed class Hud
{
    public Hud(Entity parent)
    {
        Canvas = parent.Screen("HUD", UiOrder.Hud);
        HudLayout docks = Canvas.Put(new HudLayout()).Covering().Named("Docks");
        TopRight = docks.Row(10f).Aligned(Anchor.TopRight).Named("Top right");
        Goal = docks.Column(6f).Aligned(Anchor.Top).Named("Goal");
        Buttons = docks.Put(new ColumnFlow { Spacing = 14f, Align = Anchor.TopLeft }).Named("Buttons");
        Slots = docks.Put(new ColumnFlow { Spacing = 5f, Align = Anchor.TopRight }).Named("Slots");
        Powers = docks.Cells(176f, 52f, gap: 8f).Aligned(Anchor.Bottom).Named("Powers");
        Actions = docks.Row().Aligned(Anchor.BottomRight).Named("Actions");
        foreach (Entity dock in docks.Entity.Children)
            dock.Add(new KeptClear());

        // The whole top row, so that no sign peeps through its gaps.
        UiRect strip = Canvas.Put(new KeptClear()).Covering().Box(0f, HudLayout.Margin + HudLayout.TopHeight, "Top row");
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        Canvas.Entity.Add(new SheetCurtain(this));
        Sides = new HudSides(this);
    }

    /// <summary>What signs that the player needs keep beside.</summary>
    public HudSides Sides { get; }

    public Canvas Canvas { get; }

    /// <summary>The way of the burning button, which a sheet hides as it does the docks it covers.</summary>
    public UiRect? Meteor { get; set; }

    /// <summary>The line under the goal, which a sheet at the side of a wide window reaches up to.</summary>
    public UiRect? Advice { get; set; }

    /// <summary>The bag and the settings button.</summary>
    public Stack TopRight { get; }

    /// <summary>At the top, in the middle: the tutorial's panel, up to 440 by 84 units.</summary>
    public Stack Goal { get; }

    /// <summary>Down the left edge: <c>hud.Buttons.DockButton("Store", Glyphs.Shop, "Shop")</c>.</summary>
    public ColumnFlow Buttons { get; }

    /// <summary>Down the right edge: what the bag holds.</summary>
    public ColumnFlow Slots { get; }

    /// <summary>At the bottom, in the middle: the timers of running powers, in two rows when they are many.</summary>
    public Grid Powers { get; }

    /// <summary>In the lower right corner: buttons that act on the player or the land, such as changing tools.</summary>
    public Stack Actions { get; }
}
