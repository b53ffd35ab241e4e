namespace Thawline.Engine;

/// <summary>
/// The rectangle of a UI entity, in UI units with y up. The entity's local scale, rotation and position apply on top,
/// about the pivot. Nothing is laid out until someone draws, points or asks, so changing a rectangle costs nothing.
/// </summary>
public sealed partial class UiRect : UiElement
{
    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Takes its width from its label or layout, no less than <see cref="Size"/>.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The most that fitting may give.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that a <see cref="Stack"/> has left over.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Fades this entity and all below it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Hides whatever its children have outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from what lies behind. Controls and drag areas always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this entity and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Where it is in the window now, in pixels from the lower left corner.</summary>
    public Rect ScreenRect
    {
        get
        {
            Resolve();
            return PixelBounds;
        }
    }

    /// <summary>
    /// Where it is in the window with what sticks out of it, such as a bubble's tail or the icon at a tank's foot.
    /// </summary>
    public Rect ScreenReach => WithShownChildren(ScreenRect);

    /// <summary>
    /// Adds where each shown child is in the window with what sticks out of it, such as a badge. The children are placed
    /// together, where asking each for its own place would lay out all of them again every time.
    /// </summary>
    public void CollectChildReaches(List<Rect> into)
    {
        Resolve();
        PlaceChildren();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (OfShown(Entity.Children[i]) is { } child)
                into.Add(child.WithShownChildren(child.PixelBounds));
        }
    }

    /// <summary>The rectangle grown to take in the place of each shown child.</summary>
    private Rect WithShownChildren(Rect reach)
    {
        PlaceChildren();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (OfShown(Entity.Children[i]) is { } child)
                reach = reach.Including(child.PixelBounds);
        }
        return reach;
    }

    /// <summary>Its size now, in its own units.</summary>
    public Vector2 ActualSize
    {
        get
        {
            Resolve();
            return Area.Size;
        }
    }

    public static UiRect Of(Entity entity) =>
        entity.Find<UiRect>()
            ?? entity.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, IgnoresLayout = true });

    /// <summary>Where a pixel lies in the rectangle: (0, 0) is its lower left corner and (1, 1) its upper right.</summary>
    public Vector2 FractionAt(Vector2 pixel)
    {
        Resolve();
        return (ToLocal(pixel) - Area.Min) / Vector2.Max(Area.Size, new Vector2(Maths.Epsilon));
    }

    /// <summary>Changes <see cref="AnchoredPosition"/> so that the pivot lies on a pixel.</summary>
    public void MoveToPixel(Vector2 pixel)
    {
        Resolve();
        if (ParentRect is { } parent)
            AnchoredPosition += parent.ToLocal(pixel) - parent.ToLocal(Matrix.Translation);
    }

    public float PreferredWidth() =>
        FitsWidth && Entity.Find<IMeasured>() is { } content ? Fit(content.MeasureWidth(), Size.X, MaxSize.X) : Size.X;

    public float PreferredHeight(float width) =>
        FitsHeight && Entity.Find<IMeasured>() is { } content ? Fit(content.MeasureHeight(width), Size.Y, MaxSize.Y) : Size.Y;

    public Vector2 PreferredSize()
    {
        float width = PreferredWidth();
        return new Vector2(width, PreferredHeight(width));
    }

    private static float Fit(float wanted, float least, float most) => MathF.Min(MathF.Max(wanted, least), most);
}
