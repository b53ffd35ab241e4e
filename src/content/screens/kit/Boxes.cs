namespace Thawline.Content;

/// <summary>Canvases and the containers in them. Containers fit their content until they are given a size.</summary>
public static class Boxes
{
    public const float Gap = 12f;

    /// <summary>The strip at the bottom of the window that belongs to the banner ad.</summary>
    public const float BannerHeight = 64f;

    /// <summary>A canvas that covers the window.</summary>
    public static Canvas Screen(this Entity parent, string name, int order) =>
        parent.Child(name).Add(new Canvas { SortOrder = order });

    /// <summary>Lets the kit's words be used on a UI entity.</summary>
    public static UiRect Ui(this Entity entity) => UiRect.Of(entity);

    extension(UiElement parent)
    {
        /// <summary>An empty rectangle: a gap in a layout, or a place for things pinned by hand.</summary>
        public UiRect Box(float width = 0f, float height = 0f, string name = "Box") =>
            parent.Entity.Child(name).Add(new UiRect { Size = new Vector2(width, height) });

        /// <summary>A rectangle over the whole parent, to switch a group of things on and off.</summary>
        public UiRect Layer(string name) => parent.Box(name: name).Covering();

        /// <summary>A new child that carries the element.</summary>
        public T Put<T>(T element, float width = 0f, float height = 0f) where T : UiElement =>
            parent.Box(width, height, typeof(T).Name).Entity.Add(element);

        public Stack Row(float gap = Gap) => parent.Fitted(new Stack { Axis = Axis.Horizontal, Spacing = gap }).Named("Row");

        public Stack Column(float gap = Gap) => parent.Fitted(new Stack { Spacing = gap }).Named("Column");

        /// <summary>Equal cells, as many to a row as fit its column unless their number is given.</summary>
        public Grid Cells(float width, float height, int columns = 0, float gap = Gap)
        {
            Grid grid = parent.Fitted(
                new Grid { CellSize = new Vector2(width, height), Spacing = new Vector2(gap), Columns = columns });
            return columns > 0 ? grid : grid.Wide();
        }

        /// <summary>A raised row across its column: a line of a list.</summary>
        public Stack Card(Color? color = null) =>
            parent.Row().Wide().Padded(new Insets(16f, 10f, 14f, 14f)).Backed(Skins.Card(color ?? Color.White)).Named("Card");

        /// <summary>A raised column: a cell of a grid.</summary>
        public Stack Tile(Color? color = null, float gap = 6f) =>
            parent.Column(gap).Padded(new Insets(10f, 10f, 10f, 16f)).Backed(Skins.Card(color ?? Color.White)).Named("Tile");

        /// <summary>A sunken column across its parent.</summary>
        public Stack Well(float gap = Gap) => parent.Column(gap).Wide().Padded(14f).Backed(Skins.Well).Named("Well");

        /// <summary>A column that grows up to a height and then scrolls. Its parent has the <see cref="ScrollView"/>.</summary>
        public Stack ScrollList(float maxHeight, float gap = 8f)
        {
            ScrollView view = parent.Fitted(new ScrollView()).Wide().Backed(Skins.Well).Padded(new Insets(0f, 4f));
            view.Rect.MaxSize = view.Rect.MaxSize with { Y = maxHeight };
            Stack list = view.Column(gap).Padded(new Insets(10f, 8f, 16f, 8f)).Aligned(Anchor.Top).Named("List");
            view.Put(new ScrollThumb(view)).Covering(new Insets(0f, 14f, 5f, 14f));
            return list;
        }

        /// <summary>A child that takes its size from the element it carries.</summary>
        public T Fitted<T>(T element) where T : UiElement
        {
            parent.Put(element);
            element.Rect.FitsWidth = element.Rect.FitsHeight = true;
            return element;
        }
    }
}
