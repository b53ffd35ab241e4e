namespace Thawline.Engine;

/// <summary>Places its entity's children in place of their anchors. Children that are switched off take no room.</summary>
public abstract class Layout : UiElement, IMeasured
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public float MeasureWidth() => ContentWidth(CollectItems()) + Padding.Total.X;

    public float MeasureHeight(float width) => ContentHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Arrange(CollectItems(), Padding.Shrink(area));

    /// <summary>Matters only for a rectangle that fits its content.</summary>
    protected virtual float ContentWidth(List<UiRect> items) => 0f;

    protected virtual float ContentHeight(List<UiRect> items, float width) => 0f;

    protected abstract void Arrange(List<UiRect> items, Rect room);

    protected void Place(UiRect item, Rect slot, float scale = 1f) => item.Place(Rect, slot, scale);

    private List<UiRect> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (UiRect.OfShown(Entity.Children[i]) is { IgnoresLayout: false } item)
                items.Add(item);
        }
        return items;
    }
}
